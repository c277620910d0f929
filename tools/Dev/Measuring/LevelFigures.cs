using Silk.NET.OpenGL;
using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>Measures a level that holds a pile of a fixed size, tossed and at rest.</summary>
internal static class LevelFigures
{
    private const int Level = 42;
    private const int PileSize = 240;
    private const int FramesPerToss = 90;
    private const int Samples = 4 * FramesPerToss;

    public static void Measure(Bench bench)
    {
        using var game = new Driver(bench.Options with { Level = Level });
        game.StartManagers().Open(Quillmoor.SceneHelper.GAME_SCENE_NAME);
        var level = GameController.Current!;
        game.Until(() => level.IsGameStart);
        FillUp(game, level);
        Settle(game, level);

        using (var bare = new BarePile())
            bench.Add("bareStepMs", TimeTossed(() => bare.Toss(TossVelocity), bare.Step));
        bench.Add("simulateMs", TimeTossed(Toss, () => game.World.Step()));
        // On a busy machine the frame's time says little, and the processor time it takes, the rasteriser's threads
        // included, says more. The bare libraries' frame takes turns with the game's, so that both see the same load.
        using var bareFrames = new BareFrameRun(new Viewport(bench.WindowSize, Screen.Size).Size);
        var (turns, triangles) = Photographer.WithRenderer(renderer =>
        {
            var before = renderer.TrianglesDrawn;
            var turns = TimeInTurns(Toss, () => bench.Frame(game, renderer), bareFrames);
            return (turns, renderer.TrianglesDrawn - before);
        });
        bench.Add("bareFrameMs", turns.Bare);
        bench.Add("bareFrameCpuMs", turns.BareCpu);
        bench.Add("frameMovingMs", turns.Game);
        bench.Add("frameMovingCpuMs", turns.GameCpu);
        bench.Add("frameMovingToBareFrame", turns.Game / turns.Bare);
        bench.Add("frameMovingCpuToBareFrameCpu", turns.GameCpu / turns.BareCpu);
        // What the driver sets up on the calling thread, a triangle at a time, the shadows' included.
        bench.Add("frameMovingTriangles", triangles / (2 * Samples));
        // What the rasteriser's threads shade and write, in a toss of its own, since counting changes their code.
        var fragments = Photographer.WithRenderer(renderer =>
            FragmentsPerFrame(Toss, () => bench.Frame(game, renderer))
        );
        var size = new Viewport(bench.WindowSize, Screen.Size).Size;
        bench.Add("frameMovingFragments", fragments);
        bench.Add("frameMovingOverdraw", fragments / ((double)size.Width * size.Height));

        Settle(game, level);
        // A hint would flash in the middle of the measurement.
        level.Node.Require<IdleTimeoutReminder>().Enabled = false;
        // The first seconds at rest go into smoothing the pile's picture.
        bench.Add("frameSmoothingMs", bench.TimeFrames(game.Wait(2), samples: 90));
        bench.Add("frameRestingMs", bench.TimeFrames(game));
        bench.AddIdleBytes(game);

        void Toss() => level.GoodsList.ForEach(goods => goods.AddForce(TossVelocity()));
    }

    private static void FillUp(Driver game, GameController level)
    {
        var kinds = level.GameData.DistractorGoods.Keys;
        while (level.GoodsList.Count < PileSize)
        {
            game.Await(level.GameBuilder.CreateGoods(kinds.ElementAt(level.GoodsList.Count % kinds.Count), 1));
            var goods = level.GoodsList[^1];
            level.GameBuilder.SetPositionTop(goods.Node);
            goods.IsKinematic = false;
        }
    }

    private static void Settle(Driver game, GameController level) =>
        game.Until(
            () => level.GoodsList.TrueForAll(goods => goods.Node.Require<Body>().IsAsleep),
            what: "the pile to rest"
        );

    /// <summary>The first round is not counted in the time: it gives the runtime time to optimise the code.</summary>
    private static double TimeTossed(Action toss, Action frame)
    {
        var frames = 0;
        Bench.Time(Samples, Next);
        return Bench.Time(Samples, Next);

        void Next()
        {
            if (frames++ % FramesPerToss == 0)
                toss();
            frame();
        }
    }

    /// <summary>
    /// Times a tossed game's frames and the bare libraries' frames a toss at a time in turns, the first round of each
    /// left out: the 95th percentiles, and the processor time of a frame of each, all its process's threads together.
    /// </summary>
    private static (double Game, double Bare, double GameCpu, double BareCpu) TimeInTurns(
        Action toss,
        Action frame,
        BareFrameRun bare
    )
    {
        var (game, floor) = (new List<double>(), new List<double>());
        var (processor, bareProcessor) = (0.0, 0.0);
        for (var round = 0; round < 2 * Samples / FramesPerToss; round++)
        {
            var (bareTimes, bareCpu) = bare.Toss(FramesPerToss);
            toss();
            var times = new List<double>();
            var cpu = Bench.ProcessorTime(() =>
            {
                for (var i = 0; i < FramesPerToss; i++)
                    times.Add(Bench.Time(frame));
            });
            if (round < Samples / FramesPerToss)
                continue;
            floor.AddRange(bareTimes);
            game.AddRange(times);
            (processor, bareProcessor) = (processor + cpu, bareProcessor + bareCpu);
        }
        return (
            Bench.Percentile95(game),
            Bench.Percentile95(floor),
            processor / game.Count,
            bareProcessor / floor.Count
        );
    }

    /// <summary>
    /// The fragments of a tossed frame that pass the depth and stencil tests, counted over a toss: those of the shadow map,
    /// the goods, the ground's shadows and the flat parts together.
    /// </summary>
    private static double FragmentsPerFrame(Action toss, Action frame)
    {
        var gl = GL.GetApi(GlWindow.GetProcAddress);
        var query = gl.GenQuery();
        var fragments = 0UL;
        toss();
        for (var i = 0; i < FramesPerToss; i++)
        {
            gl.BeginQuery(QueryTarget.SamplesPassed, query);
            frame();
            gl.EndQuery(QueryTarget.SamplesPassed);
            gl.GetQueryObject(query, QueryObjectParameterName.Result, out ulong passed);
            fragments += passed;
        }
        gl.DeleteQuery(query);
        return fragments / (double)FramesPerToss;
    }

    private static Vector3 TossVelocity() => TossVelocity(Rng.Range);

    /// <summary>A goods' push in a toss, each part drawn between its bounds.</summary>
    public static Vector3 TossVelocity(Func<float, float, float> range) =>
        new(range(-8f, 8f), range(12f, 14f), range(-3f, 3f));
}
