namespace Zorbel.Dev;

/// <summary>
/// The flower rush in a kill trial: its rounds start by themselves and the spender's wins add their flowers; an ended
/// round is claimed from its claim screen. Aimed at, a round with a won level is run to its end at once. A claim runs
/// from the claim screen to the tap that pays, from the widget or as a pop-up at home behind the others.
/// </summary>
public sealed class FlowerRushRound() : RaceRound("flowerrush", ("claim", 2))
{
    private const string Widget = "/HomeEventFlowerRush";
    private const string ClaimButton = "/ClaimButton";

    // Every place from here down pays as this one.
    private const int LowestPrizedPlace = 10;

    private static FlowerRushManager Race => Managers.FlowerRush;

    public override int? Level => FlowerRushManager.OPEN_LEVEL;

    public override IEnumerable<RewardItem> Prizes =>
        Enumerable.Range(0, LowestPrizedPlace + 1).SelectMany(Race.GetRewardItems);

    /// <summary>The round's stage and start, the player's flowers, and its place.</summary>
    public override long[] Marks() =>
        [(long)Race.Stage, Race.StartTime, Race.GetCurrentFlowerCount(), Race.IsEventNotReady() ? 0 : Race.GetRank()];

    public override string? Moment() =>
        Driver.Showing<FlowerRushDetailDialog>() is not null && Race.IsEventExpired() ? "claim" : null;

    // A round leaves its end by its claim, which pays its place's prizes; one without flowers is settled for nothing.
    public override IEnumerable<RewardItem>? StepPrize(long[] before, long[] after) =>
        before[0] == (long)FlowerRushStage.Expired && after[0] != before[0]
            ? before[2] > 0
                ? Race.GetRewardItems((int)before[3])
                : []
            : [];

    /// <summary>Claims an ended round from its widget; aimed at, first ends a round to which a win has added flowers.</summary>
    public override void Play(Driver game, string? aim)
    {
        if (aim is not null && Race.IsEventStarted() && Race.GetCurrentFlowerCount() > 1)
            game.Skip(Race.RemainingTime + 1);
        if (Race.GetCurrentFlowerCount() < 1 || !Race.CheckEventExpired() || Sight.PointOf(Widget) is null)
            return;

        game.Tap(Widget);
        if (
            game.TryUntil(
                () => Driver.Showing<FlowerRushDetailDialog>() is not null && Sight.PointOf(ClaimButton) is not null,
                5
            )
        )
            game.Wait(1).Tap(ClaimButton).Wait(1).Dismiss(); // The list comes in, and the player reads its place.
    }
}
