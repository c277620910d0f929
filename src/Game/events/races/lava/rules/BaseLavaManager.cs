using System.Numerics;

namespace Vumo.Lava;

/// <summary>
/// The lava race: an elimination race of 100 players, the player and 99 that exist only as a count. Seven levels won in
/// a row carry the player over the lava while the crowd shrinks, and the few left share the prize; a lost level drops
/// the player in. Runs last a day at most and belong to seasons that begin at 04:00 on the wall clock.
/// </summary>
public abstract partial class BaseLavaManager : RaceManager<LavaStatus>, IRace
{
    public const string STATUS_PATH = "lava_status";

    private const int AvatarSpots = 9;

    /// <summary>The survivors drawn after a won level: the rare range first, then the usual one (maximum excluded).</summary>
    public readonly IReadOnlyList<(int Min, int Max)> RemainingPlayersConfig = [(2, 5), (9, 12)];

    // The crowd around the player, front to back, set out as for a photograph: one beside the player on either hand,
    // then each row higher and in the gaps of the row before it, so that every face shows over the shoulders in front.
    private static readonly Vector3[] _avatarOffset =
    [
        new(-92, 2, 0),
        new(92, 2, 0),
        new(-148, 34, 0),
        new(148, 34, 0),
        new(-46, 70, 0),
        new(46, 70, 0),
        new(-110, 84, 0),
        new(110, 84, 0),
        new(0, 112, 0),
    ];

    protected LavaStatus Status => State;

    protected LavaConfig Config { get; set; } = new(0, 0, 0, 0, 0);

    protected override string StatePath => STATUS_PATH;

    public override void Startup()
    {
        LoadConfig();
        base.Startup();
        MigrateData();
    }

    public override void ClearData()
    {
        base.ClearData();
        LoadConfig();
    }

    protected abstract void LoadConfig();

    public abstract bool CanShowInHome();

    public abstract int GetUnlockLevel();

    public abstract int GetRetryInterval();

    public abstract int GetPromptInterval();

    /// <summary>Marks the won run's prize claimed and pays it, in one frame.</summary>
    public abstract void OnClaimRewards();

    IReadOnlyList<RewardItem> IRace.Claim()
    {
        if (!ShouldClaimRewards())
            return [];
        var rewards = GetRewards();
        OnClaimRewards();
        return rewards;
    }

    /// <summary>Brings in what older versions of the game saved.</summary>
    protected virtual void MigrateData() { }

    /// <summary>A status holding a result the race never writes is damaged, and gives a fresh race.</summary>
    protected override bool IsValid(LavaStatus state) => IsKnown(state.Result);

    protected void SaveStatus() => SaveState();

    public bool IsEnable() => true;

    public bool IsUnlocked() => Managers.UserData.CurrentPuzzleIndex + 1 >= GetUnlockLevel();

    public bool IsStarted() => Status.StartTime >= 1 && Now >= Status.StartTime;

    public bool IsExpired() => Status.EndTime >= 1 && Status.EndTime < Now;

    public bool IsOngoing => IsStarted() && !IsExpired() && Status.Result == LavaResult.None;

    public bool IsFinished() => Status.Result != LavaResult.None;

    public bool IsWin() => Status.Result == LavaResult.Win;

    public bool IsFail() => Status.Result == LavaResult.Fail;

    public bool IsTimeOut() => Status.Result == LavaResult.TimeOut;

    public bool IsWaitingNewSeason() => Status.Result == LavaResult.WaitingNewSeason;

    public bool HasShownTutorial() => Status.HasShownTutorial;

    public bool ShouldPlayStartAnim() => !Status.HasShownStartAnim;

    public bool ShouldPlayJumpAnim() => Status.TempLosePlayers > 0;

    public bool ShouldClaimRewards() => Status.Result == LavaResult.Win && !Status.HasClaimRewards;

    /// <summary>Whether the race screen has something to show: eliminations, a prize to claim or a time-out.</summary>
    public bool ShouldShowDetailDialog() =>
        Status.TempLosePlayers >= 1 || Status.Result is LavaResult.Win or LavaResult.TimeOut;

    public long EndTime => Status.EndTime;

    public long GetRemainTime() => Status.EndTime - Now;

    public long GetRemainRetryTime() => GetNextRetryTime() - Now;

    public long GetNextRetryTime() => Status.LastFailTime + GetRetryInterval();

    public long GetRemainPromptTime() => Status.LastPromptTime + GetPromptInterval() - Now;

    /// <summary>Levels won in the current run.</summary>
    public int GetRecord() => Status.Record;

    public int GetRemainingPlayers() => Status.RemainingPlayers;

    public int GetLevelGoal() => Config.LevelGoal;

    public int GetPlayerCount() => Config.PlayerCount;

    public int GetCoinRewardCount() => Config.Coin;

    /// <summary>The player's share of the prize: the coins split evenly among the players left.</summary>
    public int GetSharedCoinRewardCount() => Status.RemainingPlayers > 0 ? Config.Coin / Status.RemainingPlayers : 0;

    public List<RewardItem> GetRewards() => [new(RewardType.Coin, GetSharedCoinRewardCount())];

    /// <summary>Where an avatar of a stone's crowd stands; the centre for a spot the crowd does not have.</summary>
    public Vector3 GetAvatarPosition(int index) =>
        index is >= 0 and < AvatarSpots ? _avatarOffset[index] : Vector3.Zero;
}
