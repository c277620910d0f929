using Vumo;

public sealed partial class TestGame
{
    /// <summary>A level of a player who has used both free revives.</summary>
    public static TestGame PastFreeRevives(int coins = 1000, int streak = 0, int level = 25, params string[] settings)
    {
        var game = Playing(
            level,
            new RunOptions { Prepare = () => SavedGame.Set(InventoryKeys.COIN, coins) }.WithSettings(settings)
        );
        Managers.UserData.IsNoSpaceReviveFree = Managers.UserData.IsNoTimeReviveFree = false;
        Managers.UserData.StreakCount = streak;
        return game;
    }

    /// <summary>Fills the tray or runs the clock out, and waits for the fail dialog to come to rest.</summary>
    public TestGame FailBy(FailReason reason)
    {
        Until(() => Level.IsPlaying && Vumo_Panel.ShowingCount == 0).Wait(2);
        if (reason == FailReason.NoSpace)
            Pick("AABBCCD", framesApart: 5);
        else
            Level.GameData.Duration = Level.GameData.TimeLimit - 1;
        Find<FailDialogContent>();
        Wait(1);
        return this;
    }

    /// <summary>Waits until a level other than this one has started.</summary>
    public TestGame UntilLevelAfter(GameController? level)
    {
        Until(() => GameController.Current is { IsGameStart: true } next && next != level);
        return this;
    }

    /// <summary>Does what the tutorial shows, going only by what is drawn, until it hands the level over.</summary>
    public TestGame FollowTutorial()
    {
        var chance = new Random(Options.Seed);
        for (var taps = 0; Level.IsTutorial; taps++)
        {
            Assert.True(taps < 40, $"Stuck in the tutorial: {Look()}");
            Tap(ShownTarget() ?? Screen.Size / 2 + Jitter(400)).Wait(0.6);
        }
        return this;

        Vector2 Jitter(float range) => new Vector2(chance.NextSingle() - 0.5f, chance.NextSingle() - 0.5f) * range;

        Vector2? ShownTarget()
        {
            var overlay = Find<TutorialController>().Node;
            if (Sight.PointOf("OK") is { } ok)
                return ok;
            if (Level.GoodsList.Find(goods => goods.Node.Layer == LevelLayers.Outline) is { } lit)
                return GameScene.MainCamera.WorldToScreen(lit.Node.Position).XY() + Jitter(30);
            return CanvasGroup.AlphaOf(overlay["Finger"]) > 0.5f ? overlay["Finger"].Position.XY() : null;
        }
    }
}
