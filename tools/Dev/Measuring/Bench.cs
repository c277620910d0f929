using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>Times and counts what the game does, and gathers the figures. Times are in milliseconds.</summary>
public sealed class Bench(RunOptions options)
{
    private const int Samples = 300;

    private static readonly PixelSize DefaultSize = new(540, 960);

    public RunOptions Options => options;

    public PixelSize WindowSize => options.Size ?? DefaultSize;

    public JObject Figures { get; } = [];

    public static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The processor time that the whole process spends while an action runs, all its threads together.</summary>
    public static double ProcessorTime(Action action)
    {
        using var process = Process.GetCurrentProcess();
        var before = process.TotalProcessorTime;
        action();
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalMilliseconds;
    }

    /// <summary>The 95th percentile of many runs.</summary>
    public static double Time(int samples, Action action) =>
        Percentile95([.. Enumerable.Range(0, samples).Select(_ => Time(action))]);

    public static double Percentile95(IReadOnlyCollection<double> times) =>
        times.Order().ElementAt((int)Math.Ceiling(times.Count * 0.95) - 1);

    public void Add(string name, double value) => Figures[name] = Math.Round(value, 2);

    /// <summary>Times whole frames of a game: one step, drawn at the window's size until the driver is done.</summary>
    public double TimeFrames(Driver game, int samples = Samples) =>
        Photographer.WithRenderer(renderer => Time(samples, () => Frame(game, renderer)));

    /// <summary>Counts what an idle screen allocates; the figure is that of the worst screen.</summary>
    public void AddIdleBytes(Driver game)
    {
        const string name = "idleBytesPerFrame";
        var bytes = Photographer.WithRenderer(renderer => BytesPerFrame(game, renderer));
        Add(name, Math.Max(bytes, Figures.Value<double>(name)));
    }

    public void Frame(Driver game, Renderer renderer)
    {
        var (width, height) = new Viewport(WindowSize, Screen.Size).Size;
        game.World.Step();
        renderer.Draw(width, height);
        renderer.Finish();
    }

    private double BytesPerFrame(Driver game, Renderer renderer)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Samples; i++)
            Frame(game, renderer);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Samples;
    }
}
