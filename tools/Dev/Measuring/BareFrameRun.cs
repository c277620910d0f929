using System.Diagnostics;
using System.Globalization;
using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>
/// The bare frame in a process of its own, so that its memory and its rasteriser's threads count in none of the bench's
/// figures, drawing a toss at a time when asked: the bench and it take turns, and so see the same load.
/// </summary>
internal sealed class BareFrameRun : IDisposable
{
    public const string CommandName = "bare-frame";

    private readonly Process _process;

    // The start of the line that tells a toss's figures, among whatever else the process writes.
    private static string Told => "frames";

    public BareFrameRun(PixelSize size)
    {
        string[] arguments =
        [
            typeof(BareFrameRun).Assembly.Location,
            CommandName,
            size.Width.ToString(CultureInfo.InvariantCulture),
            size.Height.ToString(CultureInfo.InvariantCulture),
        ];
        _process = Tethered.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true }
        );
    }

    /// <summary>
    /// Tosses the bare pile and draws this many frames of it: the time of each, and the processor time of them all, its
    /// process's threads together.
    /// </summary>
    public (double[] Times, double ProcessorTime) Toss(int frames)
    {
        _process.StandardInput.WriteLine(frames.ToString(CultureInfo.InvariantCulture));
        while (_process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(Told, StringComparison.Ordinal))
                continue;
            var figures = line.Split(' ').Skip(1).Select(time => double.Parse(time, CultureInfo.InvariantCulture));
            return ([.. figures.Skip(1)], figures.First());
        }
        throw new StepFailedException("The bare frame's process ended.");
    }

    public void Dispose()
    {
        _process.StandardInput.Close();
        if (!_process.WaitForExit(TimeSpan.FromSeconds(Driver.Patience)))
            _process.Kill();
        _process.Dispose();
    }

    /// <summary>The process's side: a toss and its frames for each count read, until the input ends.</summary>
    public static void Serve(int width, int height)
    {
        using var context = GlWindow.Hidden();
        context.MakeCurrent();
        using var bare = new BareFrame(GlWindow.GetProcAddress, width, height);
        var random = new Random(2);
        while (Console.ReadLine() is { } line)
        {
            bare.Toss(() => LevelFigures.TossVelocity((min, max) => min + (max - min) * random.NextSingle()));
            var times = new List<double>();
            var processor = Bench.ProcessorTime(() =>
                times.AddRange(
                    Enumerable
                        .Range(0, int.Parse(line, CultureInfo.InvariantCulture))
                        .Select(_ => Bench.Time(bare.Frame))
                )
            );
            string[] figures =
            [
                .. new[] { processor }
                    .Concat(times)
                    .Select(figure => figure.ToString("R", CultureInfo.InvariantCulture)),
            ];
            Console.WriteLine(string.Join(' ', [Told, .. figures]));
        }
    }
}
