/*
 * Tests how the bench starts the game and waits for lines in its log. Tethered ties a program's
 * life to that of the bench, and LaunchedGame runs one in a folder and gives up with a
 * StepFailedException that says why. The shell commands write to game.log by a relative path, so
 * they depend on Launch making the run's folder their working directory.
 */
using System.Diagnostics;
using Zorbel.Desktop;

/// <summary>The programs that the bench starts, standing in for the game by a shell that writes its log.</summary>
public sealed class LaunchedGameTests
{
    [Fact]
    public void A_program_started_by_the_bench_is_killed_by_the_kernel_once_the_bench_is_gone()
    {
        // setpriv prints the process state that it was started with, including the signal the
        // kernel sends it when its parent dies.
        using var program = Tethered.Start(
            new ProcessStartInfo("setpriv", ["--dump"]) { RedirectStandardOutput = true }
        );
        Assert.Contains("Parent death signal: KILL", program.StandardOutput.ReadToEnd(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases are a program that has ended, one that runs on after logging, and one that logs
    /// nothing. With exec, sleep replaces the shell, so killing the process leaves no child running
    /// for the rest of the minute.
    /// </summary>
    [Theory]
    [InlineData("echo 'The world is loading' >> game.log; exit 3", "ended with code 3", "The world is loading")]
    [InlineData("echo 'The world is loading' >> game.log; exec sleep 60", " s, under a load of ", "loading")]
    [InlineData("exec sleep 60", "had not logged \"Awaited\"", "and logged nothing")]
    public void A_game_given_up_on_says_why_and_what_it_logged_last(string shell, string why, string last)
    {
        using var folder = new RunFolder(null);
        using var game = Launch(folder.Path, shell);

        var failure = Assert.Throws<StepFailedException>(() => game.UntilLogged("Awaited", TimeSpan.FromSeconds(0.05)));
        Assert.Contains(why, failure.Message, StringComparison.Ordinal);
        Assert.EndsWith(last, failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_game_that_logs_what_is_awaited_and_ends_at_once_is_not_given_up_on()
    {
        using var folder = new RunFolder(null);
        // The shell only appends, so this old line must be cleared by the launch. Otherwise it
        // would satisfy the wait at once and still stand in the log compared below.
        File.WriteAllText(Path.Combine(folder.Path, GameLog.FileName), "Awaited by an earlier launch\n");

        using var game = Launch(folder.Path, "echo Loading >> game.log; echo Awaited >> game.log");
        // The shell may have ended before the log is first read, so an ended program alone must
        // not count as a failure.
        game.UntilLogged("Awaited", TimeSpan.FromSeconds(1));
        Assert.Equal("Loading\nAwaited\n", game.Log);
    }

    private static LaunchedGame Launch(string folder, string shell) =>
        new(new ProcessStartInfo("sh", ["-c", shell]) { WorkingDirectory = folder }, folder, patience: 0.5);
}
