using System.Diagnostics;
using System.Globalization;

namespace Zorbel.Dev;

/// <summary>An X server of its own that draws into memory, and a player's mouse and keys on it.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const string ServerProgram = "Xvfb";
    private const string InputProgram = "xdotool";

    private readonly Process _server;

    private VirtualScreen(Process server, string display) => (_server, Display) = (server, display);

    /// <summary>The value of DISPLAY for the programs that are to show on it.</summary>
    public string Display { get; }

    /// <summary>Starts a server on the first free display, which it names itself.</summary>
    public static VirtualScreen Start()
    {
        var start = new ProcessStartInfo(
            ServerProgram,
            ["-displayfd", "1", "-screen", "0", "1600x1400x24", "-nolisten", "tcp"]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process server;
        try
        {
            server = Tethered.Start(start);
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new StepFailedException(
                $"The window is measured on a virtual screen, and {ServerProgram} is not installed ({error.Message})."
            );
        }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var display = server.StandardOutput.ReadLine();
        if (display is not { Length: > 0 })
        {
            server.Kill();
            throw new StepFailedException($"{ServerProgram} did not start.");
        }
        return new VirtualScreen(server, ":" + display.Trim());
    }

    /// <summary>The window that a process shows, once it is there.</summary>
    public string WindowOf(Process process)
    {
        var watch = Stopwatch.StartNew();
        while (!MachineLoad.HasOutlasted(watch.Elapsed, Driver.Patience) && !process.HasExited)
        {
            if (
                Run("search", "--onlyvisible", "--pid", process.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[
                    0
                ] is
                { Length: > 0 } window
            )
                return window;
            Thread.Sleep(100);
        }
        throw new StepFailedException(
            process.HasExited
                ? $"The game ended with code {process.ExitCode} before it showed a window."
                : $"The game showed no window after {watch.Elapsed.TotalSeconds:0} s, {MachineLoad.Told}."
        );
    }

    /// <summary>Clicks a point of the window, in its own pixels from the top left.</summary>
    public void Click(string window, int x, int y) =>
        Run(
            "mousemove",
            "--window",
            window,
            x.ToString(CultureInfo.InvariantCulture),
            y.ToString(CultureInfo.InvariantCulture),
            "click",
            "1"
        );

    /// <summary>Presses and releases a key, such as Escape or Return, in the window.</summary>
    public void Press(string window, string key)
    {
        Run("windowfocus", "--sync", window);
        Run("key", key);
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    private string Run(params string[] arguments)
    {
        var start = new ProcessStartInfo(InputProgram, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        try
        {
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return output.Trim();
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new StepFailedException(
                $"The window is played with {InputProgram}, which is not installed ({error.Message})."
            );
        }
    }
}
