using System.Diagnostics;
using Newtonsoft.Json;
using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>Measures the game. Every time is a 95th percentile in milliseconds.</summary>
public sealed class Bench(RunOptions options)
{
    private const int HomeLevel = 24;
    private const int Samples = 300;

    private static readonly PixelSize DefaultSize = new(540, 960);

    private readonly Dictionary<string, double> _figures = [];

    public RunOptions Options => options;

    public void Add(string name, double value) => _figures[name] = Math.Round(value, 2);

    public static double Time(int samples, Action action)
    {
        var times = new double[samples];
        for (var i = 0; i < samples; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times[(int)Math.Ceiling(samples * 0.95) - 1];
    }

    /// <summary>Times whole frames of a game: one step, drawn at the window's size until the driver is done.</summary>
    public double TimeFrames(Driver game, int samples = Samples) =>
        Photographer.WithRenderer(renderer => Time(samples, () => Frame(game, renderer)));

    /// <summary>Counts what an idle screen allocates; the figure is that of the worst screen.</summary>
    public void AddIdleBytes(Driver game)
    {
        const string name = "idleBytesPerFrame";
        var bytes = Photographer.WithRenderer(renderer => BytesPerFrame(game, renderer));
        Add(name, Math.Max(bytes, _figures.GetValueOrDefault(name)));
    }

    public void Frame(Driver game, Renderer renderer)
    {
        var (width, height) = new Viewport(options.Size ?? DefaultSize, Screen.Size).Size;
        game.World.Step();
        renderer.Draw(width, height);
        renderer.Finish();
    }

    /// <summary>All the figures as one JSON object.</summary>
    public string Run()
    {
        MeasureLaunchAndHome();
        foreach (var (method, _) in Discovery.MethodsWith<BenchFiguresAttribute>())
            Discovery.Call(method, this);
        Add("peakMemoryMb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
        return JsonConvert.SerializeObject(_figures);
    }

    // Comes first, because the first frame is counted from the start of this process.
    private void MeasureLaunchAndHome()
    {
        Sprite.WarmUp();
        using var game = new Driver(options with { Level = options.Level ?? HomeLevel });
        TimeFrames(game.Launch(), samples: 1);
        Add("firstFrameMs", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);

        TimeFrames(game.Until(Quillmoor.SceneHelper.IsHomeScene).Dismiss(), samples: 30);
        Add("frameHomeMs", TimeFrames(game));
        AddIdleBytes(game);
    }

    private double BytesPerFrame(Driver game, Renderer renderer)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Samples; i++)
            Frame(game, renderer);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Samples;
    }
}
