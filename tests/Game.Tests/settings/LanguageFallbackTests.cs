/// <summary>
/// Starts the game under different device languages and checks that a language missing from the
/// offered list keeps its own code, with iw-IL turned into he, while its texts come out in English.
/// </summary>
public sealed class LanguageFallbackTests
{
    [Theory]
    [InlineData("uk-UA", "uk")]
    [InlineData("cs-CZ", "cs")]
    [InlineData("hu_HU.UTF-8", "hu")]
    [InlineData("ro-RO", "ro")]
    [InlineData("kk-KZ", "kk")]
    [InlineData("bn-BD", "bn")]
    [InlineData("rm-CH", "rm")]
    [InlineData("fa-IR", "fa")]
    [InlineData("iw-IL", "he")]
    [InlineData("ur-PK", "ur")]
    [InlineData("sw-KE", "en")]
    public void A_device_language_that_the_list_does_not_offer_shows_the_English_texts(string device, string language)
    {
        using var game = TestGame.WithManagers(options: new RunOptions().WithSettings($"device.language={device}"));
        Assert.Equal(language, Managers.Localization.CurrentLanguageCode);
        // The first entry is left out because sw-KE ends at en, which the list does offer.
        Assert.DoesNotContain(
            Managers.Localization.CurrentLanguage,
            Managers.Localization.GetSupportedLanguages().Skip(1)
        );
        Assert.Equal(
            ["Settings", "Level 7"],
            [Strings.Get("Settings", "Setting-Title"), Strings.Get("Language", "Game-Level", 7)]
        );
    }
}
