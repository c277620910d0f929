public sealed partial class GameController
{
    /// <summary>
    /// The number of sets for a rocket chosen before the level. One found in the pile shoots a
    /// single set.
    /// </summary>
    private const int BoosterRocketSets = 3;

    /// <summary>Shoots sets of three distractors out of the pile.</summary>
    public void UseRocket(Vector3 startPos, bool isBooster)
    {
        // The use is booked before the plan is made, so it counts even when there is nothing to
        // shoot.
        if (isBooster)
            GameData.UseBoosterRocket();
        else
            GameData.UseRocket();

        var plan = GetRocketClearGoods(isBooster ? BoosterRocketSets : 1);
        if (plan.Count == 0)
            return;

        // The list is filled here, before the steps below change the collections that the plan was
        // made from.
        List<Goods> targets = [.. plan.SelectMany(kind => HighestInField(kind.Key, kind.Value))];
        GameData.ClearGoods(targets);
        // The targets leave the books and GoodsList at once, though their rockets land later.
        // Until then each stays on screen, marked, and Explosion is called from its rocket's
        // callback.
        foreach (var goods in targets)
        {
            goods.MarkTargetedByRocket();
            GameData.ClearDistractorGoods(goods);
            GoodsList.Remove(goods);
        }
        LauncherRocket(startPos, targets, isBooster).Forget();
    }

    /// <summary>Adds time at once, and shows it arriving at the HUD's clock.</summary>
    public void UseClock(Vector3 startPos, bool isBooster)
    {
        if (isBooster)
            GameData.UseBoosterClock();
        else
            GameData.UseClock();

        Audio.PlayClockAudio();
        // The callback only concerns the HUD and the vibration. GameData has had its call before
        // the particle sets off.
        Particle.PlayClockParticle(
            WorldToUiPoint(startPos),
            () =>
            {
                Managers.Vibration.PlayLight();
                GameHud.Current?.ReceiveTime(isBooster ? GameData.BOOSTER_CLOCK_TIME : GameData.CLOCK_TIME);
            }
        );
    }

    // Goods that a revive has yet to throw out of the tray are counted already, but no rocket can reach them.
    private OrderedDictionary<string, int> GetRocketClearGoods(int clearPairs) =>
        RocketPlan.For(
            GameData.DistractorGoods.Select(kind => (kind.Key, HighestInField(kind.Key, kind.Value).Count)),
            clearPairs
        );

    private async Task LauncherRocket(Vector3 startPos, List<Goods> targetGoods, bool isBooster)
    {
        var path = isBooster ? RocketController.BoosterPath : RocketController.StreakPath;
        // The charging pause begins only when the template is loaded, so a slow load adds to it. A
        // booster has no such pause.
        var template = await AddressableUtils.AsyncLoadAs<Template>(Node, path);
        await Wait.Seconds(isBooster ? 0 : StreakGoods.RocketChargingDuration, Lifetime);

        Audio.PlayRocketAudio();
        foreach (var target in targetGoods)
        {
            var rocket = GameRoot.AddChild(template.Build()).Require<RocketController>();
            rocket.LauncherTo(
                startPos,
                target.Node.Position,
                duration: 1,
                () =>
                {
                    Managers.Vibration.PlayLight();
                    target.Explosion();
                }
            );
            // Rockets leave 0.08 s apart and fly for 1 s. With nine targets the last one leaves
            // about 0.64 s after the first and lands at about 1.64 s.
            await Wait.Seconds(0.08f, Lifetime);
        }
    }
}
