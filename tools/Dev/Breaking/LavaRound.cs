using Newtonsoft.Json.Linq;
using Vumo.Lava;

namespace Zorbel.Dev;

/// <summary>
/// The lava race in a kill trial: before each run of the game a run is set one win short of its goal, unless a share
/// waits, so that the spender's next won level reaches the goal; a run is started from the widget when one can start.
/// A claim runs from the win dialog with its share waiting to the tap that pays it, which the Claim button takes only
/// once the winners stand, some six seconds in.
/// </summary>
public sealed class LavaRound() : RaceRound("lava", ("claim", 7))
{
    // A run one win short of the goal, with the crowd of the table at six wins.
    private const int ShortOfGoal = 6;
    private const int CrowdAtSix = 24;

    private static BaseLavaManager Race => Managers.Lava;

    public override int? Level => LavaManager.UNLOCK_LEVEL;

    public override IEnumerable<RewardItem> Prizes => [new(RewardType.Coin, Race.GetCoinRewardCount())];

    /// <summary>The run's result, its end, whether no share waits, and the crowd.</summary>
    public override long[] Marks() =>
        [(long)Result(), Race.EndTime, Race.ShouldClaimRewards() ? 0 : 1, Race.GetRemainingPlayers()];

    public override string? Moment() =>
        Driver.Showing<LavaWinDialogContent>() is not null && Race.ShouldClaimRewards() ? "claim" : null;

    // A claim pays the crowd's share and settles the run in one step; the other changes pay nothing.
    public override IEnumerable<RewardItem>? StepPrize(long[] before, long[] after) =>
        before[2] == 0 && after[2] == 1
            ? after[0] == (long)LavaResult.WaitingNewSeason
                ? before[3] > 0
                    ? [new(RewardType.Coin, Race.GetCoinRewardCount() / (int)before[3])]
                    : []
                : null
            : [];

    /// <summary>From the race's level, sets a run one win short of its goal unless a share waits to be claimed.</summary>
    public override void SetUp(string folder, DateTimeOffset now, int levelsWon)
    {
        if (levelsWon + 1 < LavaManager.UNLOCK_LEVEL)
            return;
        var path = Path.Combine(folder, BaseLavaManager.STATUS_PATH);
        var status = File.Exists(path) ? JsonUtils.TryParse(File.ReadAllText(path)) : null;
        if ((int?)status?["Result"] is 1 && status?["HasClaimRewards"]?.Value<bool>() != true)
            return;
        var start = now.ToUnixTimeSeconds() - TimeUtils.SECONDS_PER_HOUR;
        var run = status ?? [];
        (run["Result"], run["StartTime"], run["EndTime"]) = (0, start, start + TimeUtils.SECONDS_PER_DAY);
        (run["Record"], run["RemainingPlayers"], run["TempLosePlayers"]) = (ShortOfGoal, CrowdAtSix, 0);
        (run["HasShownStartAnim"], run["HasShownTutorial"], run["HasClaimRewards"]) = (true, true, false);
        File.WriteAllText(path, run.ToString(Newtonsoft.Json.Formatting.None));
    }

    /// <summary>Starts a run from the widget when one can start, and comes back to the home screen.</summary>
    public override void Play(Driver game, string? aim)
    {
        if (!Race.CanStartEvent() || Sight.PointOf("/HomeEventLava") is null)
            return;
        game.Tap("/HomeEventLava");
        if (!game.TryUntil(() => Sight.PointOf("/StartBtn") is not null, 5))
            return;
        game.Tap("/StartBtn").Until(() => Race.IsOngoing, 10).Dismiss();
    }

    private static LavaResult Result() =>
        Race.IsWin() ? LavaResult.Win
        : Race.IsFail() ? LavaResult.Fail
        : Race.IsTimeOut() ? LavaResult.TimeOut
        : Race.IsWaitingNewSeason() ? LavaResult.WaitingNewSeason
        : LavaResult.None;
}
