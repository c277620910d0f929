/*
 * Lists pages that each play a level to a certain point, trigger one tool, booster or effect, and
 * take the picture a set time later. Pages only describes them; InLevel wraps each action in a
 * callback that runs once its level is on the stage. The Show helpers serve entries that need
 * several calls.
 */
using static Zorbel.Dev.LevelPage;

namespace Zorbel.Dev;

/// <summary>The level's HUD, tools, boosters and effects, each caught at its best moment.</summary>
internal static class ToolPages
{
    /// <summary>
    /// The picks prepare the moment that the action completes: "Merge" picks 0, 0 and 1 beforehand,
    /// and its action then picks the third 0. Entries that need another level than 24 replace it
    /// using a with-expression.
    /// </summary>
    [GalleryPage("Tools")]
    internal static IEnumerable<Page> Pages() =>
        [
            InLevel("Glove", 0.2f, tools => tools.OnClickGloveButton(), picks: [0, 1, 2]),
            InLevel("Pinwheel", 0.9f, tools => tools.OnClickPinwheel()),
            InLevel("Magnet", 0.6f, tools => tools.OnClickMagnetButton()),
            InLevel("Frozen", 1.5f, tools => tools.OnClickFrozenButton()),
            InLevel("Locks and a free tool", 1, tools => tools.PinwheelButton.HideNumberWhenTutorial()) with
            {
                Level = 6,
            },
            InLevel("Flight", 0.24f, _ => Pick(0)),
            InLevel("Idle hint", 0.8f, _ => Level.Node.Require<IdleTimeoutReminder>().ShowIdleReminder()),
            InLevel("Merge", 0.72f, _ => Pick(0), picks: [0, 0, 1]),
            InLevel("Goal done", 0.55f, _ => Level.GameGoalsPart.SetGoals(new() { [Kind(1)] = 0 })),
            InLevel("Boosters", 0.8f, _ => ShowBoosters()),
            InLevel("Rockets", 0.9f, _ => Level.UseRocket(Vector3.UnitY * 4, isBooster: true)),
            InLevel("Clock", 0.6f, _ => Level.UseClock(Vector3.UnitY * 4, isBooster: false)),
            InLevel("Broom", 0.45f, _ => Level.Revive(FailReason.NoSpace), picks: [0, 1, 2, 3, 4, 0]),
            InLevel("More time", 0.6f, _ => Level.Revive(FailReason.TimeIsUp)),
            InLevel("Fireworks", 1, _ => Level.Particle.PlayWinFireworkParticle()),
            InLevel("Lightning and sparks", 0.14f, _ => ShowSpareEffects()),
            InLevel("Hard, short of time, with events", 1.2f, _ => ShowBusyHud()) with
            {
                Level = 23,
            },
        ];

    private static Page InLevel(string name, float shotAfter, Action<ToolsController> act, int[]? picks = null) =>
        LevelPage.Of(
            name,
            async stage =>
            {
                // Null picks count as none.
                Array.ForEach(picks ?? [], Pick);
                // The picks get this time to play out, so that the picture catches the action and
                // not their movement.
                await Wait.Seconds(1.5f);
                // Current is read only here, after the wait, since no level exists yet when the
                // list of pages is built.
                act(ToolsController.Current!);
                stage.ShotAfter = shotAfter;
            },
            level: 24
        );

    private static void ShowBoosters()
    {
        // Both boosters are selected before Show, which is given only the canvas and so must learn
        // the choice elsewhere.
        Managers.Booster.SetSelect(ToolType.BoosterRocket, true);
        Managers.Booster.SetSelect(ToolType.BoosterClock, true);
        BoosterActivate.Show(Level.UiCanvasTf).Forget();
    }

    private static void ShowSpareEffects()
    {
        ToolLightningAnimation.Show(new Vector3(-150, 0, 0), Level.UiCanvasTf).Forget();
        Level.Particle.PlaySpecialParticle(new Vector2(170, 100));
        Level.Audio.PlayFlyAudio();
    }

    private static void ShowBusyHud()
    {
        var hud = GameHud.Current!;
        // Leaves 20 on the clock, whatever the level's time limit is.
        Level.GameData.Duration = Level.GameData.TimeLimit - 20;
        Managers.Inventory.Use(ToolType.Magnet.ToInventoryKey(), 3, "");
        foreach (var icon in new[] { Icons.Star, Icons.Gift, Icons.Heart })
            hud.Node["EventCounters"].AddChild(new SampleCounter().Layout("Face", icon));
    }

    /// <summary>
    /// Adds nothing to EventCounter; it gives the busy HUD a counter to create for each icon
    /// without a real event.
    /// </summary>
    private sealed class SampleCounter : EventCounter;
}
