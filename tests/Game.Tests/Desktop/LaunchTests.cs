/*
 * Checks what happens between the command line and a running game: complaints about bad input, the
 * order in which settings win, and the handing over of links between launches. The tests call
 * Program.Run, TestGame.Bare and SingleInstance directly inside the test process, each on a
 * RunFolder of its own.
 */
using Zorbel.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly RunFolder _folder = new(null);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// In the arguments {0} becomes the data folder. The third value is the content of
    /// settings.json, an empty object unless the case is about that file.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 10x10", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--language klingon", "klingon")]
    [InlineData("--server http://localhost/", "/api/")]
    [InlineData("--set novalue", "KEY=VALUE")]
    [InlineData("/etc/passwd", "not a link")]
    [InlineData("--data {0}/settings.json/inside", "cannot be written")]
    [InlineData("--data {0} --set server.url=nowhere", "server.url needs")]
    [InlineData("--data {0}", "settings.json is not valid JSON (line 2)", "{\n  oops")]
    [InlineData("--data {0}", "settings.json must hold one JSON object", "[]")]
    [InlineData("--data {0}", "settings.json cannot be read", """{ "a": "\ud800" }""")]
    public void Bad_input_gets_one_clear_line_and_a_failing_exit_code(
        string arguments,
        string complaint,
        string settings = "{}"
    )
    {
        File.WriteAllText(Path.Combine(_folder.Path, "settings.json"), settings);
        var errors = new StringWriter();

        // The line is split at single spaces, so no argument can contain one. Only the arguments
        // are formatted; the braces of the JSON stay untouched.
        var exitCode = Zorbel.Desktop.Program.Run(string.Format(arguments, _folder.Path).Split(' '), errors);

        Assert.NotEqual(0, exitCode);
        // Assert.Single makes a second line of output, such as a stack trace, a failure.
        Assert.Contains(complaint, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void The_command_line_overrides_the_data_folder_which_overrides_the_shipped_settings()
    {
        File.WriteAllText(
            Path.Combine(_folder.Path, "settings.json"),
            """{ "app.version": "9.9.9", "test.rate": 0.5, "test.on": false, "test.list": [1], "test.count": "many" }"""
        );
        var set = new Dictionary<string, string> { ["test.on"] = "true" };

        using var game = TestGame.Bare(new RunOptions { DataFolder = _folder.Path, Settings = set });

        // The file does not name this key, so its value must come from the shipped settings.
        Assert.NotEmpty(Settings.GetString("app.identifier"));
        Assert.Equal(("9.9.9", "[1]"), (Settings.Find("app.version"), Settings.Find("test.list")));
        Assert.Equal((0.5f, true), (Settings.GetFloat("test.rate"), Settings.GetBool("test.on")));
        // The text "many" is no whole number, so reading it logs an error, announced here
        // beforehand, and gives the fallback 3.
        game.ExpectError("test.count");
        Assert.Equal(3, Settings.GetInt("test.count", 3));
    }

    [Fact]
    public void Later_launches_hand_their_links_over_until_the_first_has_left()
    {
        using (var first = SingleInstance.ClaimOrHandOver(_folder.Path, null)!)
        {
            foreach (var link in new[] { "https://zorbel.example/b/one", "", "https://zorbel.example/b/two" })
            {
                // Null means that the link went to the first instance. An empty link must arrive
                // as well, as a launch without one.
                Assert.Null(SingleInstance.ClaimOrHandOver(_folder.Path, link));
                Assert.True(first.TryTakeLaunch(out var received));
                Assert.Equal(link, received);
            }
        }

        // The using block above has ended the first instance, so the folder can be claimed again.
        using var next = SingleInstance.ClaimOrHandOver(_folder.Path, null);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_game_that_cannot_be_handed_links_still_starts()
    {
        // A folder of this name stands where the pipe would go. The claim must still give an
        // instance.
        Directory.CreateDirectory(Path.Combine(_folder.Path, "game.pipe"));

        using var instance = SingleInstance.ClaimOrHandOver(_folder.Path, null);

        Assert.NotNull(instance);
    }
}
