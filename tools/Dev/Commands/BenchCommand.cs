/*
 * Builds two commands: "bench", which runs groups of measurements and prints their figures as one
 * JSON object, and a hidden one that passes a width and a height to BareFrameRun. The chosen
 * groups share one Bench and one process, and they run in the order of the Groups table, not in
 * the order in which the command line names them.
 */
using System.CommandLine;
using Newtonsoft.Json;

namespace Zorbel.Dev;

internal static class BenchCommand
{
    // Hitches come before all else that runs in this process, while everything is still done for the first time.
    private static readonly OrderedDictionary<string, Action<Bench>> Groups = new()
    {
        ["launch"] = LaunchFigures.Measure,
        ["hitches"] = HitchFigures.Measure,
        ["home"] = HomeFigures.Measure,
        ["level"] = LevelFigures.Measure,
        ["memory"] = MemoryFigures.Measure,
        ["window"] = WindowFigures.Measure,
        ["live"] = MemoryFigures.MeasureLive,
    };

    // Measured only when named: the same levels as the group memory, twice as long, with every live feature running.
    private static readonly HashSet<string> Named = ["live"];

    [DevCommand]
    internal static Command Create(RunSyntax syntax)
    {
        var only = new Argument<string[]>("GROUP") { Description = "The figures to measure; all by default." };
        // The accepted names come from the table, so a group added there can be named here at
        // once.
        only.AcceptOnlyFromAmong([.. Groups.Keys]);

        var command = new Command("bench", "Measures steps, frames, start-up and memory, as one JSON object.") { only };
        command.SetAction(parsed =>
        {
            var bench = new Bench(syntax.Read(parsed));
            foreach (var (name, measure) in Groups)
            {
                var wanted = parsed.GetValue(only) is { Length: > 0 } named ? named : null;
                // Without names wanted is null, so the right side decides and leaves out the
                // groups in Named. With "live memory" only those two run, memory first, as the
                // table has it.
                if (wanted?.Contains(name) ?? !Named.Contains(name))
                    measure(bench);
            }
            bench.Add("peakMemoryMb", MemoryFigures.PeakMb());
            Console.WriteLine(bench.Figures.ToString(Formatting.None));
        });
        return command;
    }

    /// <summary>
    /// The parameter goes unused, but a method marked as a DevCommand has to take it.
    /// </summary>
    [DevCommand]
    internal static Command CreateBareFrame(RunSyntax _)
    {
        var width = new Argument<int>("WIDTH");
        var height = new Argument<int>("HEIGHT");
        var command = new Command(BareFrameRun.CommandName, "The bench's bare frame, a toss for each count read.")
        {
            Hidden = true,
            Arguments = { width, height },
        };
        command.SetAction(parsed => BareFrameRun.Serve(parsed.GetValue(width), parsed.GetValue(height)));
        return command;
    }
}
