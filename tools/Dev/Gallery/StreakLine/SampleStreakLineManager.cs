using Vumo.StreakLine;

namespace Zorbel.Dev;

/// <summary>A streak line of three chests for the gallery, which the game itself never runs.</summary>
internal sealed class SampleStreakLineManager : BaseStreakLineManager
{
    public const int Duration = 7 * TimeUtils.SECONDS_PER_DAY;
    public const int Interval = TimeUtils.SECONDS_PER_DAY;

    /// <summary>Puts a line on the registry's node, starts it and makes it the game's.</summary>
    public static SampleStreakLineManager Install()
    {
        var line = Managers.Instance.Node.Add(new SampleStreakLineManager());
        line.Startup();
        Managers.StreakLine = line;
        return line;
    }

    /// <summary>Starts a period and puts the player at a place on it, as a status file written earlier would.</summary>
    public SampleStreakLineManager At(int level, int unseen = 0, int claimed = 0, bool seen = true)
    {
        CheckEventState();
        (State.CurrLevel, State.TempViewLevel, State.ClaimedRewardCount) = (level, unseen, claimed);
        State.IsPlayedEnterAnim = seen;
        ShowTutorial = !seen;
        SaveStatus();
        return this;
    }

    public override async Task ShowRewards(List<RewardItem> rewardItems, Node parent)
    {
        // Paid before the first await, in the frame whose save also writes the line's status.
        rewardItems.ClaimAheadOfCounter(GainWay.SPECIAL_REWARD);
        var dialog = await HomeRewardDialog.Show(parent, rewardItems, GainWay.SPECIAL_REWARD, false);
        await dialog.GetResult();
    }

    public override int GetUnlockLevel() => 1;

    public override bool IsShowWidget() => IsOngoing();

    public override string GetAssetsCachePath() => StreakLineArt.ASSETS_CACHE_PATH;

    protected override void LoadConfig() =>
        _streakLineConfig = new StreakLineConfig
        {
            Duration = Duration,
            Interval = Interval,
            Chests =
            [
                new() { Goal = 5, Rewards = [new(RewardType.Coin, 50), new(RewardType.Glove, 1)] },
                new() { Goal = 10, Rewards = [new(RewardType.Coin, 100), new(RewardType.InfinityRocket, 1800)] },
                new()
                {
                    Goal = 20,
                    Rewards =
                    [
                        new(RewardType.Coin, 300),
                        new(RewardType.Magnet, 2),
                        new(RewardType.InfinityHeart, 3600),
                    ],
                },
            ],
        };
}
