/// <summary>
/// Checks when the consent question appears: at the splash until it is answered, and later only
/// when it is forced. IsCloseGdpr has three states, namely null when nothing was asked, false while
/// the question is due or open, and true once it is closed.
/// </summary>
public sealed class ConsentTests
{
    private const string Question = "Personalized ads?";

    [Fact]
    public void Consent_is_asked_at_each_start_until_it_is_answered_and_then_only_on_request()
    {
        using var game = TestGame.AtSplash(5, new RunOptions().WithSettings("ads.subjectToConsent=true"));
        // Going back closes the question without answering it, so the next start asks again.
        game.Until(Question).Back().Until(() => Managers.Ads.IsCloseGdpr == true);

        game.Reboot().Launch().Until(Question).Tap("Privacy Policy").Tap("No, thanks").Frames(3);
        Assert.Single(game.Shell.OpenedLinks);
        Assert.Contains("setHasUserConsent false", game.CallsTo("ads"));

        game.Reboot().Launch().Until(Quillmoor.SceneHelper.IsHomeScene);
        Assert.Equal((true, false), (Managers.Ads.IsCloseGdpr, game.Sees(Question)));
        Managers.Ads.ForcedToShowGdpr();
        game.Until(Question);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_early_check_is_held_back_for_the_splash(bool isSubject)
    {
        using var game = TestGame.WithAds($"ads.subjectToConsent={isSubject}");
        Assert.False(game.Sees(Question));
        // Returns whether a question was being held back, and opens it if so.
        Assert.Equal(isSubject, Managers.Ads.ShowPendingGdprDialog());
        Assert.Equal(isSubject ? false : null, Managers.Ads.IsCloseGdpr);
        Assert.Equal(isSubject, game.Wait(1).Sees(Question));
    }
}
