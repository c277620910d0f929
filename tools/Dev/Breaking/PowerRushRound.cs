namespace Zorbel.Dev;

/// <summary>
/// The power rush in a kill trial: a round started from its widget, its batteries picked in the spender's levels, and a
/// won round's chest claimed from its ranking. Aimed at, a round is handed the batteries that surely win it and run to
/// its end. A start runs from the invitation to the saved start with its gift, a claim from the ended ranking (from the
/// widget, or as a pop-up at home behind the others) to the chest's prize.
/// </summary>
public sealed class PowerRushRound() : RaceRound("powerrush", ("start", 3), ("claim", 10))
{
    private static PowerRushManager Race => Managers.PowerRush;

    public override int? Level => PowerRushManager.UNLOCK_LEVEL;

    public override IEnumerable<RewardItem> Prizes => Race.InitialRewards.Concat(Race.Rewards);

    // The most batteries that any opponent can have at the end.
    private static int MostOpponents =>
        (int)Math.Ceiling(Race.Config.OpponentsSpeeds.SelectMany(speeds => speeds).Max() * Race.Config.Duration / 60);

    /// <summary>The round's start, its state, whether it is settled, and its result.</summary>
    public override long[] Marks() => [StartTime, (long)Race.State, Race.IsSettlement ? 1 : 0, (long)Race.Result];

    public override string? Moment() =>
        Driver.Showing<PowerRushOpenDialog>() is not null && Race.CanStartEvent()
        || Driver.Showing<RaceSearchingScreen>()?.Node.Name == "PowerRushSearchingDialog"
            ? "start"
        : (Driver.Showing<PowerRushDetailDialog>() ?? (Component?)Driver.Showing<PowerRushRewardDialog>()) is not null
        && Race is { IsEnded: true, IsSettlement: false, Result: PowerRushResult.Win }
            ? "claim"
        : null;

    public override IEnumerable<RewardItem>? StepPrize(long[] before, long[] after) =>
        after[0] != before[0] ? Race.InitialRewards
        : after[2] == 1 && before[2] == 0 ? (before[3] == (long)PowerRushResult.Win ? Race.Rewards : [])
        : [];

    /// <summary>
    /// Starts a round from its widget when one can start, and claims a won one; aimed at, moves the clock to the end of
    /// a round in which no opponent can catch up with the player.
    /// </summary>
    public override void Play(Driver game, string? aim)
    {
        // Aimed at, a round is handed the batteries that no opponent can reach, which the levels bring a few at a time.
        if (aim is not null && Race is { IsOngoing: true } && Race.CurrentRecord < MostOpponents)
            Race.OnGameWin(MostOpponents - Race.CurrentRecord);
        if (aim is not null && Race is { IsOngoing: true } && Race.CurrentRecord >= MostOpponents)
            game.Skip(Race.RemainTime + 1);
        if (Sight.PointOf("/HomeEventPowerRush") is null)
            return;

        if (Race.CanShowStartBannerInBooster() && !Managers.Network.IsOffline())
        {
            game.Tap("/HomeEventPowerRush");
            if (game.TryUntil(() => Sight.PointOf("/StartBtn") is not null, 5))
                game.Tap("/StartBtn").Until(() => Race.IsOngoing, 10).Dismiss();
        }
        else if (Race is { IsEnded: true, IsSettlement: false } || Race is { IsOngoing: true, IsExpired: true })
        {
            game.Tap("/HomeEventPowerRush");
            if (game.TryUntil(() => Sight.PointOf("/SafeArea/Bottom/ClaimButton") is not null, 5))
                game.Tap("/SafeArea/Bottom/ClaimButton").Wait(1).Dismiss();
        }
    }

    // A round's start marks it, as the game keeps no number of rounds.
    private static long StartTime => Race.EndTime - Race.Config.Duration;
}
