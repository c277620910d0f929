using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Zorbel.Dev;

/// <summary>
/// Has the bot play level after level from the splash on, in one boot, and watches the process's memory: a player who
/// only plays, or one who between the levels takes part in every live feature that the home screen offers
/// (<see cref="LivePlayer"/>).
/// </summary>
internal static class MemoryFigures
{
    private const int Levels = 50;
    private const int LevelsPerReading = 10;

    // Every screen stays up long enough to be drawn, and the run takes a tenth of the time.
    private const int StepsPerDrawing = 45;
    private const double Megabyte = 1024 * 1024;

    public static void Measure(Bench bench) => Measure(bench, "", isLive: false);

    /// <summary>The same levels, with every live feature running between them.</summary>
    public static void MeasureLive(Bench bench) => Measure(bench, "Live", isLive: true);

    private static void Measure(Bench bench, string kind, bool isLive)
    {
        using var game = new Driver(bench.Options with { Level = bench.Options.Level ?? HomeFigures.Level });
        JArray native = [],
            managed = [];
        var pictures = 0L;
        bench.Figures[$"memory{kind}MbEvery10Levels"] = Photographer.WithRenderer(renderer =>
            Play(bench, game, renderer, isLive, native, managed, ref pictures)
        );
        bench.Figures[$"winPictures{kind}Mb"] = Math.Round(pictures / Megabyte, 1);
        bench.Figures[$"nativeHeap{kind}MbEvery10Levels"] = native;
        bench.Figures[$"managedHeap{kind}MbEvery10Levels"] = managed;
    }

    public static double PeakMb() => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    private static JArray Play(
        Bench bench,
        Driver game,
        Renderer renderer,
        bool isLive,
        JArray native,
        JArray managed,
        ref long pictures
    )
    {
        var steps = 0;
        game.RunFrame = () =>
        {
            if (++steps % StepsPerDrawing == 0)
                bench.Frame(game, renderer);
            else
                game.World.Step();
        };

        JArray readings = [];
        game.Launch().Until(Quillmoor.SceneHelper.IsHomeScene);
        for (var played = 1; played <= Levels; played++)
        {
            // The pictures' pixels held at the win, where the peak is reached, do not hang on the machine's load.
            pictures = Math.Max(pictures, PlayLevel(game, isLive));
            if (played % LevelsPerReading != 0)
                continue;
            readings.Add((int)(Environment.WorkingSet / Megabyte));
            native.Add(HeapReading.NativeMb());
            managed.Add(HeapReading.ManagedMb());
        }
        return readings;
    }

    /// <returns>The bytes of the pictures' pixels held at the win screen.</returns>
    private static long PlayLevel(Driver game, bool isLive)
    {
        var pictures = 0L;
        if (isLive)
            LivePlayer.Visit(game.Dismiss());
        game.Dismiss().Tap("Play").Wait(1).Tap("Play");
        // The live events' goods, such as the power rush's batteries, are picked before the level is played out.
        if (isLive)
            game.Until(() => GameController.Current is { IsGameStart: true }).Collect();
        if (new Bot(game, Skill.Perfect).PlayToWin())
        {
            // Now and then the win screen asks for a rating before it offers to go on.
            game.Until(() => game.Sees("Continue") || Driver.Showing<RateUsDialogContent>() is not null);
            pictures = Renderer.PictureBytesHeld;
            if (Driver.Showing<RateUsDialogContent>() is not null)
                game.Back().Until(() => Driver.Showing<RateUsDialogContent>() is null);
            game.Tap("Continue");
        }
        game.Dismiss().Until(Quillmoor.SceneHelper.IsHomeScene);
        // What ran up to the home screen's arrival, where the readings are taken.
        if (isLive)
            Console.Error.WriteLine($"level {Managers.UserData.CurrentPuzzleIndex + 1}: {LivePlayer.Running()}");
        return pictures;
    }
}
