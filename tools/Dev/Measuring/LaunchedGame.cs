using System.Diagnostics;
using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>The game's own executable, started by the bench on a data folder, and what it logs there.</summary>
internal sealed class LaunchedGame : IDisposable
{
    private readonly string _log;
    private readonly int _loggedBefore;
    private readonly double _patience;
    private readonly Stopwatch _sinceStart = new();

    /// <param name="patience">How many seconds a quiet machine waits for what is awaited; a loaded one, more.</param>
    public LaunchedGame(ProcessStartInfo start, string dataFolder, double patience = Driver.Patience)
    {
        (_log, _patience) = (Path.Combine(dataFolder, GameLog.FileName), patience);
        // A launch on a folder used before finds the earlier launches' lines in its log.
        _loggedBefore = ReadAll().Length;
        _sinceStart.Start();
        Process = Tethered.Start(start);
    }

    public Process Process { get; }

    public TimeSpan SinceStart => _sinceStart.Elapsed;

    /// <summary>What the game logged since this launch.</summary>
    public string Log => ReadAll()[_loggedBefore..];

    /// <summary>Waits, looking so often, until the game has logged a text; fails once it ends or is given up on.</summary>
    public void UntilLogged(string text, TimeSpan often)
    {
        var watch = Stopwatch.StartNew();
        while (!HasLogged(text))
        {
            if (Process.WaitForExit(often) && !HasLogged(text))
                throw Failure($"The game ended with code {Process.ExitCode} before it logged \"{text}\"");
            if (MachineLoad.HasOutlasted(watch.Elapsed, _patience))
            {
                throw Failure(
                    $"The game had not logged \"{text}\" after {watch.Elapsed.TotalSeconds:0} s, {MachineLoad.Told}"
                );
            }
        }
    }

    public void Dispose()
    {
        if (!Process.HasExited)
        {
            // The game starts no programs of its own here, and a whole tree's kill reads every process of the machine.
            Process.Kill();
            Process.WaitForExit();
        }
        Process.Dispose();
    }

    private StepFailedException Failure(string what) =>
        new(
            Log.TrimEnd().Split('\n')[^1] is { Length: > 0 } last
                ? $"{what}; the last line of its log: {last}"
                : $"{what}, and logged nothing"
        );

    private bool HasLogged(string text) => ReadAll().AsSpan(_loggedBefore).Contains(text, StringComparison.Ordinal);

    private string ReadAll()
    {
        if (!File.Exists(_log))
            return "";
        using var log = new StreamReader(new FileStream(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
