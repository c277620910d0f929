namespace Zorbel.Dev;

/// <summary>A driver that reports every error and plays on.</summary>
public sealed class LenientDriver(RunOptions options, Action<string> report) : Driver(options)
{
    protected override void OnError(LogLevel level, string message) => report(message);
}
