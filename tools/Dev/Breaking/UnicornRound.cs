namespace Zorbel.Dev;

/// <summary>
/// The unicorn race in a kill trial: started from its widget, its stages won by the spender's levels, and each won
/// stage's chest claimed as its screen comes up at home. A start runs from the invitation to the saved start with its
/// gift, a claim from the race screen's runs to the chest's prize.
/// </summary>
public sealed class UnicornRound() : RaceRound("unicorn", ("start", 3), ("claim", 6))
{
    private static UnicornManager Race => Managers.Unicorn;

    public override int? Level => UnicornManager.UNLOCK_LEVEL;

    public override IEnumerable<RewardItem> Prizes =>
        Race.InitialRewards.Concat(Race.StageConfig.SelectMany(stage => stage.Bonus));

    /// <summary>The stage, the run's start, whether it is settled, and the stage's fails.</summary>
    public override long[] Marks() =>
        [Race.CurrentStage, Race.StageStartTime, Race.IsSettlement ? 1 : 0, Race.StageFailCount];

    public override string? Moment() =>
        Driver.Showing<UnicornOpenDialog>() is not null && Race.CanStartEvent()
        || Driver.Showing<RaceSearchingScreen>()?.Node.Name == "UnicornSearchingDialog"
            ? "start"
        : Driver.Showing<UnicornDetailDialog>() is not null
        && Race is { Result: UnicornResult.Win, IsSettlement: false }
            ? "claim"
        : null;

    public override IEnumerable<RewardItem>? StepPrize(long[] before, long[] after) =>
        after[0] == before[0] + 1 && after[2] == 1 ? Race.StageConfig[(int)before[0]].Bonus
        : after[0] != before[0] ? null
        : after[1] != before[1]
            ? before is [0, _, _, 0] ? Race.InitialRewards
                : []
        : [];

    /// <summary>Starts the race from its widget when it waits, and comes back to the home screen.</summary>
    public override void Play(Driver game, string? aim)
    {
        if (!Race.CanStartEvent() || Managers.Network.IsOffline() || Sight.PointOf("/HomeEventUnicorn") is null)
            return;

        game.Tap("/HomeEventUnicorn");
        if (!game.TryUntil(() => Sight.PointOf("/StartBtn") is not null, 5))
            return; // The widget can leave the strip as its standby ends.
        game.Tap("/StartBtn").Until(() => Race.IsOngoing, 10).Dismiss();
    }
}
