/// <summary>
/// Runs the built game as a separate process on a virtual X display and drives it from outside with
/// xdotool, signals and a second launch. What the game did is read from the files in its data
/// folder, which Expect polls because nothing here can step the game's clock. The place to click is
/// found beforehand in an in-process TestGame with the same permission setting.
/// </summary>
public sealed class RealWindowTests : IDisposable
{
    // The permission question holds the splash until it is answered, so the click cannot come too late.
    private const string AskFirst = "notifications.permission=NotRequested";

    private static readonly string Game = Path.Combine(AppContext.BaseDirectory, "Zorbel.dll");

    private readonly RunFolder _data = new(null);

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void The_game_opens_a_window_takes_a_real_click_and_a_link_and_leaves_in_good_order()
    {
        var allow = FindAllowButton();
        using var screen = new VirtualScreen();
        var game = screen.Start(
            "dotnet",
            Game,
            "--data",
            _data.Path,
            "--language",
            "en",
            "--size",
            "450x800",
            "--set",
            AskFirst
        );
        // Waits until a visible window has this exact title, then gives its id for the later
        // commands.
        var window = screen.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Zorbel$");
        Assert.Contains("450x800", screen.Run("xdotool", "getwindowgeometry", window));
        Expect("platform.log", "\"service\":\"notifications\",\"action\":\"request\"");

        // Half the logical size, with 200 spare pixels at either side.
        screen.Run("xdotool", "windowsize", "--sync", window, "775", "667");
        // The picture is 375 pixels wide, half of 750, which leaves 400 of the 775 to the sides.
        // Logical Y runs upwards and window Y downwards, so the point (300, 400) becomes (350,
        // 467).
        var (x, y) = ((int)(200 + allow.X / 2), (int)(667 - allow.Y / 2));
        Expect(
            "platform.log",
            "\"status\":\"Allowed\"",
            () => screen.Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1")
        );

        // Run demands that this second launch ends by itself with exit code 0, while the first
        // game keeps running.
        screen.Run("dotnet", Game, "--data", _data.Path, "https://zorbel.example/b/unknown");
        Expect("game.log", "handed over its link");

        screen.Run("sh", "-c", $"kill -TERM {game.Id}");
        // The files below are read only after the game has ended, as it must with exit code 0
        // despite the signal.
        VirtualScreen.Finish(game);
        Assert.Equal("775x667", Read("window.txt"));
        Assert.Contains("Allowed", Read("prefs.json"));
        Assert.True(File.Exists(Path.Combine(_data.Path, "server", "zorbel.db")));
        Assert.DoesNotContain(Read("game.log").Split('\n'), line => line.Contains($" {LogLevel.Exception} "));
    }

    [WindowFact]
    public void A_system_that_cannot_show_the_game_is_told_so_in_one_line()
    {
        using var screen = new VirtualScreen();

        // The assignment in front of the command replaces the display that the virtual screen had
        // set, for this one launch.
        Assert.Contains("There is no display", ComplaintWith("DISPLAY="));
        Assert.Contains("needs OpenGL 3.3", ComplaintWith("MESA_GL_VERSION_OVERRIDE=2.1"));

        // The shell's "!" succeeds only when the game fails.
        string ComplaintWith(string variable) =>
            Assert.Single(
                screen.Run("sh", "-c", $"! {variable} dotnet '{Game}' --data '{_data.Path}' 2>&1").Split('\n')
            );
    }

    private static Vector2 FindAllowButton()
    {
        using var game = TestGame.AtSplash(options: new RunOptions().WithSettings(AskFirst));
        game.Until("Allow").Wait(1);
        return Sight.PointOf("Allow")!.Value;
    }

    /// <summary>
    /// A missing file reads as empty, so Expect can poll for one that the game has yet to create.
    /// </summary>
    private string Read(string file) =>
        Path.Combine(_data.Path, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    // The game runs by the real clock here, so the action is repeated until the game is ready for it.
    private void Expect(string file, string text, Action? action = null)
    {
        var deadline = DateTime.UtcNow + VirtualScreen.Patience;
        // The text is looked for before each action, so the click is not repeated once its effect
        // has been logged.
        while (!Read(file).Contains(text))
        {
            Assert.True(DateTime.UtcNow < deadline, $"{file} never showed {text}. The log:\n{Read("game.log")}");
            action?.Invoke();
            Thread.Sleep(250);
        }
    }
}
