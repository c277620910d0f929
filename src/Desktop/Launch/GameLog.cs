namespace Zorbel.Desktop;

/// <summary>Writes the engine's log to game.log for as long as it is open.</summary>
public sealed class GameLog : IDisposable
{
    public const string FileName = "game.log";

    private readonly RollingLog _file;

    public GameLog(string dataFolder)
    {
        FullPath = Path.Combine(dataFolder, FileName);
        _file = new RollingLog(FullPath);
        Log.Written += Write;
    }

    public string FullPath { get; }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string message)
    {
        var line = FormattableString.Invariant($"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss.fff} {level, -9} {message}");
        // A full disk has no room for the line that says so.
        if (!_file.Append(line) && level >= LogLevel.Warning)
            Console.Error.WriteLine(line);
    }
}
