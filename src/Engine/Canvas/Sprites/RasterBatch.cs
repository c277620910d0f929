using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>
/// The pictures that a frame will ask for and that are not made yet, gathered by a walk before it is painted and made
/// side by side, so that the first frame of a screen waits for its largest picture rather than for all in turn. All
/// that the frame will draw then goes into its textures before anything is drawn, so that an upload never waits for
/// the driver to finish the frame's 3D passes.
/// </summary>
internal static class RasterBatch
{
    // A picture being made holds scratch memory in the heap of the thread that makes it. More at once would raise the
    // process's peak for little gain, as the frame waits for the largest picture anyway.
    private const int MostAtOnce = 4;

    private static readonly List<(int Pixels, Action Make)> Wanted = [];
    private static readonly List<(HeldImage Image, bool Mipmapped)> Drawn = [];

    /// <summary>Whether a walk is gathering: a picture that is not made yet is then put off, and drawn as empty.</summary>
    public static bool IsGathering { get; private set; }

    /// <summary>Whether the walk is of a screen not shown yet, whose pictures are made on a worker while frames go on.</summary>
    public static bool IsGatheringAhead { get; private set; }

    /// <summary>Whether the screen gathered ahead opens over the one shown, so that its first frame waits for what is not made.</summary>
    public static bool IsWaitedFor { get; private set; }

    /// <summary>The pictures being made ahead, one after another, so that the frames drawn meanwhile keep the other processors.</summary>
    public static Task MadeAhead { get; private set; } = Task.CompletedTask;

    /// <summary>Gathers what a walk asks for, makes it all and moves it into the context's textures before returning.</summary>
    public static void Gather<T>(T walker, Action<T> walk, GRContext? gpu = null)
    {
        IsGathering = true;
        try
        {
            walk(walker);
        }
        finally
        {
            IsGathering = false;
        }
        if (Wanted.Count > 0)
            MakeAll();
        foreach (var (image, mipmapped) in Drawn)
            image.Take(gpu, mipmapped);
        Drawn.Clear();
    }

    /// <summary>
    /// Gathers what a walk over a screen that is not shown yet asks for, and has it made on a worker without waiting.
    /// Until each picture is made, a frame that asks for it draws it as nothing, or, if it is waited for, waits for it.
    /// </summary>
    public static void GatherAhead<T>(T walker, Action<T> walk, bool isWaitedFor)
    {
        IsGathering = IsGatheringAhead = true;
        IsWaitedFor = isWaitedFor;
        try
        {
            walk(walker);
        }
        finally
        {
            IsGathering = IsGatheringAhead = IsWaitedFor = false;
            Drawn.Clear();
        }
        if (Wanted.Count == 0)
            return;
        Wanted.Sort((a, b) => b.Pixels.CompareTo(a.Pixels));
        var work = Wanted.ToArray();
        Wanted.Clear();
        MadeAhead = MadeAhead.ContinueWith(
            _ =>
            {
                foreach (var (_, make) in work)
                    TryMake(make);
            },
            TaskScheduler.Default
        );
    }

    /// <summary>Notes a picture that the frame being gathered will draw, made by now or put off.</summary>
    public static void WillDraw(HeldImage image, bool mipmapped = false) => Drawn.Add((image, mipmapped));

    /// <summary>Puts off a picture's making, which is safe to run on any thread, until the walk is over.</summary>
    public static void PutOff(int pixels, Action make) => Wanted.Add((pixels, make));

    private static void MakeAll()
    {
        // The largest first, so that the others fill in beside it.
        Wanted.Sort((a, b) => b.Pixels.CompareTo(a.Pixels));
        var work = Wanted.ToArray();
        Wanted.Clear();

        // Helpers take pictures until none are left. One that starts late, behind other work of the pool, finds none
        // and is not waited for, as the helpers of a parallel loop would be.
        var taken = -1;
        using var done = new CountdownEvent(work.Length);
        void Take()
        {
            for (int next; (next = Interlocked.Increment(ref taken)) < work.Length; done.Signal())
                TryMake(work[next].Make);
        }
        for (var helper = 1; helper < Math.Min(work.Length, MostAtOnce); helper++)
            ThreadPool.QueueUserWorkItem(_ => Take());
        Take();
        done.Wait();
    }

    private static void TryMake(Action make)
    {
        try
        {
            make();
        }
        catch (Exception)
        {
            // The picture stays unmade, so that painting makes it again and reports the fault on the graphic's behalf.
        }
    }
}
