/// <summary>The flower rush's rounds: when they start and end, their prizes, and their simulated opponents.</summary>
[GameManager(500)]
public sealed partial class FlowerRushManager : BaseFlowerRushManager, IRankedRace
{
    public const int OPEN_LEVEL = 30;

    public bool IsUnlock() => Managers.UserData.CurrentPuzzleIndex + 1 > OPEN_LEVEL - 1;

    bool IRace.IsOngoing => IsEventStarted();

    int IRankedRace.Rank => GetRank() + 1;

    void IRankedRace.RefreshRank() => RefreshRobots();

    int IRankedRace.CurrentRecord => GetCurrentFlowerCount();

    // The opponents have no picture of their own, and none holds the pass's track.
    IReadOnlyList<RaceOpponent> IRankedRace.Opponents =>
        [
            .. GetFlowerRushPlayersOrdered()
                .Select((player, index) => (Player: player, Rank: index + 1))
                .Where(row => !row.Player.IsSelf)
                .Select(row => new RaceOpponent(row.Rank, "", row.Player.Name, false, row.Player.Flower)),
        ];

    IReadOnlyList<RewardItem> IRace.Claim()
    {
        var rank = GetRank();
        var rewards = GetRewardItems(rank);
        return ClaimRewards(rank) ? rewards : [];
    }

    public override bool CanStartEvent() => IsUnlock() && IsEventNotReady();

    /// <summary>The widget stays on the strip, locked below the opening level.</summary>
    public bool CanShowInHome() => true;

    public override FlowerRushConfigs GetFlowerRushConfigs() => new();

    /// <summary>The prizes of a 0-based place: the configuration's own list.</summary>
    public override RewardItem[] GetRewardItems(int rank) =>
        _configs.RewardItems[
            rank switch
            {
                0 or 1 or 2 => rank,
                > 9 => 4,
                _ => 3,
            }
        ];

    /// <summary>Starts a round, with a gift flower in the player's first; it ends at the end time already set.</summary>
    public override async Task StartEvent()
    {
        if (!CanStartEvent())
            return;
        ResetStates();
        _states.StartTime = Now;
        _states.Stage = FlowerRushStage.OnGoing;
        if (FirstFlowerRush)
            _states.Count = LastFlowerCount = 1;

        await GenerateRobots();
        SaveState();
        Managers.Analytics.LogEvent("flower_start", new() { ["left_time"] = RemainingTime }, AnalyticsPlatform.All);
    }

    /// <summary>Sets the end to the next 16:00 of the local clock, today's until then, and tomorrow's from it.</summary>
    public void UpdateEndTime()
    {
        var now = TimeUtils.UnixTimeToDateTime(Now);
        var day = now.Hour >= _configs.RefreshHour ? now.Date.AddDays(1) : now.Date;
        _states.EndTime = TimeUtils.DateTimeToUnixTime(day.AddHours(_configs.RefreshHour));
        SaveState();
    }

    /// <summary>At each home screen: settles an ended round without flowers, and keeps the next round's end ahead.</summary>
    public void CheckEventState()
    {
        if (!IsUnlock())
            return;
        if (CheckEventExpired() && GetCurrentFlowerCount() < 1)
            FinishEvent();
        if (IsEventNotReady() || EndTime < 1)
            UpdateEndTime();
    }
}
