using System.Globalization;

namespace Zorbel.Dev;

/// <summary>
/// The machine's load, which stretches how long the bench waits for a program that it started: under a load of many
/// times its cores, a start takes many times as long, and a patience fit for a quiet machine gives up on a game that
/// was only slow.
/// </summary>
internal static class MachineLoad
{
    private const string Averages = "/proc/loadavg";

    /// <summary>The tasks running or waiting to run, averaged over the last minute; 0 where the system does not say.</summary>
    public static double Current =>
        File.Exists(Averages)
            ? double.Parse(File.ReadAllText(Averages).Split(' ')[0], CultureInfo.InvariantCulture)
            : 0;

    /// <summary>Whether a wait has lasted past a patience fit for a quiet machine, as many times over as it is loaded.</summary>
    public static bool HasOutlasted(TimeSpan waited, double patience) =>
        waited.TotalSeconds > patience
        && waited.TotalSeconds > patience * Math.Max(1, Current / Environment.ProcessorCount);

    /// <summary>The load as a failure tells it.</summary>
    public static string Told => $"under a load of {Current:0.#} on {Environment.ProcessorCount} cores";
}
