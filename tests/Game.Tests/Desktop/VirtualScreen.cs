/*
 * Starts an X server and runs programs on it for tests that need a real window. The constructor
 * starts Xvfb and learns its display number, which Start then passes to every later program. Run
 * and Finish wait for an end with exit code 0, and Dispose kills whatever is left.
 */
using System.Diagnostics;

/// <summary>An X server of its own, and the programs started on it, all ended together.</summary>
public sealed class VirtualScreen : IDisposable
{
    // Only ever waited out when the test is failing.
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly List<Process> _started = [];
    private readonly string _display = "";

    /// <summary>
    /// Xvfb picks a free display and prints its number once it is ready, so ReadLine also waits for
    /// the start. A printed 99 becomes ":99".
    /// </summary>
    public VirtualScreen() =>
        _display =
            ":"
            + Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x1024x24").StandardOutput.ReadLine();

    public static bool IsAvailable =>
        new[] { "Xvfb", "xdotool" }.All(tool =>
            (Environment.GetEnvironmentVariable("PATH") ?? "")
                .Split(Path.PathSeparator)
                .Any(folder => File.Exists(Path.Combine(folder, tool)))
        );

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = _display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }

    /// <summary>Runs a program that must succeed, and gives what it printed.</summary>
    public string Run(string program, params string[] arguments) => Finish(Start(program, arguments));

    public static string Finish(Process process)
    {
        var command = string.Join(' ', process.StartInfo.ArgumentList.Prepend(process.StartInfo.FileName));
        Assert.True(process.WaitForExit(Patience), $"This did not end: {command}");
        Assert.True(process.ExitCode == 0, $"This ended with {process.ExitCode}: {command}");
        return process.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        // Latest first, so the programs go before the X server they draw on, which was started
        // first.
        foreach (var process in Enumerable.Reverse(_started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
