/*
 * Covers state that features keep on disk or in the preferences: damaged files, a valid saved
 * file, and what a sign-out removes. The file tests write into the data folder of a running game
 * and then kill it, so that the next start reads the planted text. An ordinary exit could save
 * over it first. The last test builds the managers by hand to add a feature of its own.
 */
using Vumo.MultipleChoiceBundle;

public sealed class StateFileTests
{
    private const string WeeklyFile = BaseMultipleChoiceBundleManager.STATUS_PATH;

    /// <summary>
    /// The rows go from text that does not parse, through JSON of the wrong shape, to well-formed
    /// objects with an unknown type or a negative time. Parsing alone is therefore not enough to
    /// accept a file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"BundleType\":1,\"StartTime\":17")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("{\"BundleType\":7}")]
    [InlineData("{\"BundleType\":1,\"EndTime\":-5}")]
    [InlineData("{\"BundleType\":\"x\"}")]
    public void A_damaged_state_file_begins_anew_with_one_warning(string damage)
    {
        using var game = TestGame.InBerlinAt("2026-03-10 12:00", level: 25);
        // What a clean start yields at this date and level. After the damage the same bundle must
        // come back, which shows a full new beginning and not an empty state.
        var fresh = Managers.MultipleChoiceBundle.CurBundle;

        File.WriteAllText(Path.Combine(game.DataFolder, WeeklyFile), damage);
        game.Killed();

        Assert.Single(game.Log.Lines, line => line.StartsWith($"{WeeklyFile} is damaged and begins anew"));
        Assert.Equal(fresh, Managers.MultipleChoiceBundle.CurBundle);
        // The new state must also replace the damaged text on disk, or the warning would return at
        // each start.
        Assert.Contains("\"BundleType\":", File.ReadAllText(Path.Combine(game.DataFolder, WeeklyFile)));
    }

    [Fact]
    public void A_state_file_from_before_loads_and_a_sign_out_deletes_it_with_the_preferences()
    {
        using var game = TestGame.InBerlinAt("2026-03-10 12:00", level: 25);
        var path = Path.Combine(game.DataFolder, WeeklyFile);
        // StartWeekTime is the moment of the test, noon in Berlin, and EndTime lies 302400 seconds
        // or three and a half days later. The offer is thus still running when it is loaded and is
        // not replaced.
        File.WriteAllText(
            path,
            "{\"BundleType\":2,\"StartTime\":0,\"EndTime\":1773442800,\"StartWeekTime\":1773140400,\"LastShowDialogTime\":0}"
        );
        game.Killed();
        Assert.Equal(
            (MultipleChoiceBundleType.BreadOffer, 1773442800L),
            (Managers.MultipleChoiceBundle.CurBundle, Managers.MultipleChoiceBundle.EndTime)
        );
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("damaged"));

        Managers.Account.SignOut();
        game.Frames(2);

        Assert.False(File.Exists(path));
        Assert.Equal(MultipleChoiceBundleType.None, Managers.MultipleChoiceBundle.CurBundle);
    }

    [Fact]
    public void A_feature_keys_are_forgotten_at_a_sign_out_by_its_own_declaration_alone()
    {
        using var game = TestGame.Bare();
        Scenes.Root.AddChild(new Node("Managers").With<KeptPass>().With<Managers>());
        Prefs.SetInt(KeptPass.Count, 3);
        Prefs.SetString(KeptPass.Name, "Ada");
        // Shares the prefix but is declared by no feature. Its survival shows that keys are
        // cleared by declaration and not by prefix or wholesale.
        Prefs.SetInt("kept.elsewhere", 1);

        Managers.ClearData();

        Assert.Equal(
            (false, false, true),
            (Prefs.HasKey(KeptPass.Count), Prefs.HasKey(KeptPass.Name), Prefs.HasKey("kept.elsewhere"))
        );
        Assert.True(Scenes.FindAll<KeptPass>().Single().WasCleared);
    }

    /// <summary>A feature of the future: it names its preferences and nothing else does.</summary>
    private sealed class KeptPass : PassManager
    {
        public const string Count = "kept.count";
        public const string Name = "kept.name";

        /// <summary>
        /// Stays false if ClearData is not called, and also if it is called while the key still
        /// exists, so one flag checks both the call and its order.
        /// </summary>
        public bool WasCleared { get; private set; }

        /// <summary>
        /// Adds to the inherited keys; returning only its own would leave those of the base class
        /// behind at a sign-out.
        /// </summary>
        public override IEnumerable<string> PrefKeys => [.. base.PrefKeys, Count, Name];

        // The keys are gone by the time the rest is forgotten.
        public override void ClearData() => WasCleared = !Prefs.HasKey(Count);
    }
}
