using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>
/// Plays in real time, drawing every frame, and notes the longest frame of each thing done for the first time, and the
/// most processor time that one of its frames took, all threads together: the figure to compare on a busy machine. A
/// frame that shows nothing but the loading screen is not counted: what it draws under the cover is not seen, and a
/// level's start counts from the frame in which the cover begins to fade. The loading screen's own frames, which the
/// player sees move, are noted apart.
/// </summary>
internal sealed class HitchFigures(Bench bench, Driver game, Renderer renderer)
{
    private const double FrameMs = 1000.0 / World.StepsPerSecond;
    private const string LoadingScreen = "loadingScreen";

    private readonly JObject _worstFrames = [];
    private readonly JObject _worstFramesCpu = [];
    private readonly Process _process = Process.GetCurrentProcess();
    private double _worst;
    private double _worstCpu;
    private double _worstCovered;
    private double _worstCoveredCpu;

    private static GameController Level => GameController.Current!;

    public static void Measure(Bench bench)
    {
        // As the game's executable does while its window opens, so that the first uses measured are a player's.
        World.WarmUp(GameSetup.Assemblies);
        // As in a window, no frame waits for work in the background.
        using var game = new Driver(bench.Options with { Level = HomeFigures.Level, SettleBound = TimeSpan.Zero });
        var figures = Photographer.WithRenderer(renderer => new HitchFigures(bench, game, renderer).Play());
        (bench.Figures["worstFrameMs"], bench.Figures["worstFrameCpuMs"]) = figures;
    }

    private (JObject Wall, JObject Processor) Play()
    {
        game.RunFrame = Frame;
        game.Launch().Until(Quillmoor.SceneHelper.IsHomeScene).Dismiss();
        Note("settings", () => game.Tap("/SettingsBtn"));
        game.Back();
        Note("shop", () => game.Tap("/ShopCell"));
        game.Tap("/HomeCell");
        Note("booster", () => game.Tap("Play"));
        Note("levelStart", () => game.Tap("Play").Until(() => GameController.Current is { IsPlaying: true }).Wait(2));

        Note("tap", TapGoods);
        Note(
            "merge",
            () =>
            {
                TapGoods();
                TapGoods();
            }
        );
        Note("pause", () => game.Tap("/PauseButton"));
        game.Tap("Continue").Wait(1);
        Note("win", () => game.Await(Level.Win()).Until("Continue"));

        game.Open(Quillmoor.SceneHelper.GAME_SCENE_NAME).Until(() => Level.IsPlaying).Wait(2);
        Managers.UserData.IsNoTimeReviveFree = false;
        Level.GameData.Duration = Level.GameData.TimeLimit - 1;
        Note("fail", () => game.Until(() => Sight.Dialogs().Count > 0));
        _process.Dispose();
        return (_worstFrames, _worstFramesCpu);
    }

    private void TapGoods() =>
        game.Tap(Tactics.ToWin(Glimpse.Survey(Level, Vector2.Zero), Level.GameData)!.Point).Wait(0.3);

    private void Note(string name, Action act)
    {
        (_worst, _worstCpu, _worstCovered, _worstCoveredCpu) = (0, 0, 0, 0);
        act();
        game.Wait(1);
        _worstFrames[name] = Math.Round(_worst);
        _worstFramesCpu[name] = Math.Round(_worstCpu);
        if (_worstCovered > 0)
        {
            NoteLoadingScreen(_worstFrames, _worstCovered);
            NoteLoadingScreen(_worstFramesCpu, _worstCoveredCpu);
        }
    }

    // Every loading screen of the visit is noted under one name, by its longest frame.
    private static void NoteLoadingScreen(JObject figures, double value) =>
        figures[LoadingScreen] = Math.Max(Math.Round(value), (double?)figures[LoadingScreen] ?? 0);

    private void Frame()
    {
        _process.Refresh();
        var before = _process.TotalProcessorTime;
        var time = Bench.Time(() => bench.Frame(game, renderer));
        _process.Refresh();
        var cpu = (_process.TotalProcessorTime - before).TotalMilliseconds;
        if (!renderer.IsCovered)
        {
            _worst = Math.Max(_worst, time);
            _worstCpu = Math.Max(_worstCpu, cpu);
        }
        else
        {
            _worstCovered = Math.Max(_worstCovered, time);
            _worstCoveredCpu = Math.Max(_worstCoveredCpu, cpu);
        }
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, FrameMs - time)));
    }
}
