/// <summary>
/// Tests the tools that play the game without a person: Script, which turns lines of text into
/// steps, the Driver that carries the steps out, and the Vocabulary of the asset audit. Most tests
/// build a small scene, run steps on it and compare what was clicked, reported or thrown. A step
/// that cannot be done must surface as a StepFailedException, since a run would otherwise go on as
/// if it had worked.
/// </summary>
public sealed class DriverTests
{
    [Fact]
    public void A_tap_finds_the_button_in_front_and_a_look_omits_what_is_hidden()
    {
        using var game = TestGame.WithManagers();
        var clicks = new List<string>();
        // Later children lie in front. The mask covers Behind, Away lies outside the 1334 pixel
        // high screen, and Clipped sits 500 pixels from the middle of a window of 100, so none of
        // the three may be tapped or listed.
        game.Canvas.Holding(
            Button("Behind", "Play", -300),
            Ui.Fill("Mask", Color.Black),
            Ui.Label("Heading", "Play", TextStyle.Default).AtY(400),
            Button("Front", "Play", 0),
            Button("Plain", "", 200),
            Button("Away", "Away", 3000),
            Ui.Group("Window", Button("Clipped", "Clipped", -500)).Sized(100).Clipped()
        );

        var output = new StringWriter();
        Script.Run(
            game,
            new StringReader("tap Play\n\n# by name, then by place\ntap /Plain\ntap /Plain\ntap 375 667\nwait 1\nlook"),
            output
        );

        // "tap Play" passes over the heading, which is no button, and reaches Front. The point
        // 375, 667 is the middle of the 750 by 1334 screen, where Front lies as well.
        Assert.Equal(["Front", "Plain", "Plain", "Front"], clicks);
        // The two texts are the heading and Front's label. Plain has no label, so it is listed by
        // its name after a slash, the same form that a tap accepts.
        Assert.Equal(
            """{"scene":"SplashScene","dialogs":[],"texts":["Play","Play"],"buttons":["Play","/Plain"]}""",
            output.ToString().Trim()
        );

        Node Button(string name, string label, float y) =>
            Kit.Button(name, Hue.Green, label).AtY(y).OnClick(() => clicks.Add(name));
    }

    [Theory]
    [InlineData("wait 1\nuntil Nowhere", "line 2")]
    [InlineData("tap /Nothing", "to tap")]
    [InlineData("wait soon", "not a step")]
    [InlineData("wait NaN", "not a step")]
    [InlineData("type hello", "No input field")]
    public void A_step_that_cannot_be_done_fails_and_says_why(string steps, string reason)
    {
        using var game = TestGame.Bare();
        var failure = Assert.Throws<StepFailedException>(() =>
            Script.Run(game, new StringReader(steps), TextWriter.Null)
        );
        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void An_exception_in_a_forgotten_task_fails_the_run()
    {
        using var game = new Driver(new RunOptions());
        // Nobody awaits this work, so its exception would be lost unless the driver passes it on
        // while it runs frames.
        StandIn.Later(() => throw new InvalidOperationException("boom"));
        Assert.Contains("boom", Assert.Throws<StepFailedException>(() => game.Frames(2)).Message);
    }

    [Fact]
    public void Dismiss_closes_a_chain_of_dialogs_and_gives_up_on_one_that_never_closes()
    {
        using var game = TestGame.WithManagers();
        // The task is not awaited here: it stops at its first dialog and goes on only as Dismiss
        // closes that dialog and runs the game.
        var chain = ShowTwo();
        game.Dismiss();
        Assert.True(chain.IsCompletedSuccessfully);

        // A plain fill offers nothing to close it with, so Dismiss has to give up and name what is
        // in the way.
        PlatformScreens.Show(Ui.Fill("Trap", Color.Black));
        Assert.Contains("Trap", Assert.Throws<StepFailedException>(game.Dismiss).Message);

        async Task ShowTwo()
        {
            await (await ErrorDialogContent.ShowWithDefaultDialog(game.Canvas)).GetResult();
            // For this second no dialog is open, yet Dismiss must wait for the next one and not
            // take the gap for the end of the chain.
            await Wait.Seconds(1);
            await (await ErrorDialogContent.ShowWithDefaultDialog(game.Canvas)).GetResult();
        }
    }

    [Fact]
    public void One_seed_gives_one_run()
    {
        Assert.Equal(Run(seed: 7), Run(seed: 7));
        // Without this check, a text that ignored the seed altogether would pass the line above.
        Assert.NotEqual(Run(seed: 7), Run(seed: 8));

        static string Run(int seed)
        {
            using var game = TestGame.AtSplash(options: new RunOptions { Seed = seed });
            var look = game.Wait(8).Tap(375, 667).Wait(1).Look();
            var pile = string.Join(' ', Scenes.FindAll<Goods>().Select(goods => goods.Node.Position));
            // The clock is written to the tenth of a microsecond, so two runs can agree only if
            // the game's time comes from its frames and not from the real clock.
            return $"{look} {pile} {Rng.Value} {Clock.UtcNow:O}";
        }
    }

    /// <summary>
    /// "Kit/button_" is completed by the name Green whatever its case, and the format {0:00} spells
    /// 03 with the file ending left off. Pink is not among the names, and no start fits
    /// "Kit/leftover".
    /// </summary>
    [Theory]
    [InlineData("Kit/button_green", true)]
    [InlineData("Chest/icon_03", true)]
    [InlineData("Kit/button_pink", false)]
    [InlineData("Kit/leftover", false)]
    public void The_audit_tells_a_key_that_code_puts_together_from_an_unused_one(string key, bool isUsed) =>
        Assert.Equal(isUsed, new Vocabulary(["Kit/button_", "Chest/icon_{0:00}.png"], ["Green"]).CanSpell(key));
}
