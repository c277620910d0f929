using Newtonsoft.Json.Linq;

namespace Zorbel.Dev;

/// <summary>Plays in real time, drawing every frame, and notes the longest frame of each thing done for the first time.</summary>
internal sealed class HitchFigures(Bench bench, Driver game, Renderer renderer)
{
    private const double FrameMs = 1000.0 / World.StepsPerSecond;

    private readonly JObject _worstFrames = [];
    private double _worst;

    private static GameController Level => GameController.Current!;

    public static void Measure(Bench bench)
    {
        Sprite.WarmUp();
        // As in a window, no frame waits for work in the background.
        using var game = new Driver(bench.Options with { Level = HomeFigures.Level, SettleBound = TimeSpan.Zero });
        bench.Figures["worstFrameMs"] = Photographer.WithRenderer(renderer =>
            new HitchFigures(bench, game, renderer).Play()
        );
    }

    private JObject Play()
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
        return _worstFrames;
    }

    private void TapGoods() =>
        game.Tap(Tactics.ToWin(Glimpse.Survey(Level, Vector2.Zero), Level.GameData)!.Point).Wait(0.3);

    private void Note(string name, Action act)
    {
        _worst = 0;
        act();
        game.Wait(1);
        _worstFrames[name] = Math.Round(_worst);
    }

    private void Frame()
    {
        var time = Bench.Time(() => bench.Frame(game, renderer));
        _worst = Math.Max(_worst, time);
        Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, FrameMs - time)));
    }
}
