/// <summary>The unicorn race's fixed rules: the window, the cool-down, the first-start gift and the three stages.</summary>
public sealed class UnicornConfig
{
    /// <summary>
    /// In seconds, like the two below: 32400, added to the clock when a window opens to give its
    /// EndTime.
    /// </summary>
    public int ContinueDuration { get; } = 9 * 3600;

    /// <summary>
    /// Counted from EndTime, not from the last run: a settled race opens anew at EndTime + 14400.
    /// </summary>
    public int Cd { get; } = 4 * 3600;

    public int HomeIconEnableDuration { get; } = 4 * 3600;

    public List<RewardItem> InitialRewards { get; } = [new(RewardType.InfinityHeart, 900)];

    /// <summary>
    /// The position in the list is the stage number. The manager's StageCount, the page's three
    /// rows and the speed tables below also hold to three stages, so a change in their number must
    /// reach all of them.
    /// </summary>
    public List<UnicornStage> Stage { get; } =
    [
        new(5, 900, 4, [new(RewardType.Coin, 50), new(RewardType.Magnet, 1), new(RewardType.InfinityHeart, 900)]),
        new(
            7,
            1800,
            3,
            [
                new(RewardType.Coin, 80),
                new(RewardType.InfinityRocket, 900),
                new(RewardType.Pinwheel, 1),
                new(RewardType.InfinityHeart, 1800),
            ]
        ),
        new(
            10,
            2700,
            2,
            [
                new(RewardType.Coin, 100),
                new(RewardType.Clock, 1),
                new(RewardType.Rocket, 1),
                new(RewardType.Pinwheel, 1),
                new(RewardType.Frozen, 1),
                new(RewardType.InfinityHeart, 3600),
            ]
        ),
    ];

    /// <summary>Seconds per win for each speed an opponent can have, by stage and by the player's level.</summary>
    public static int[] GetOpponentSpeedList(int stage)
    {
        var level = Managers.UserData.CurrentPuzzleIndex;
        // Level 100 is still band 0, 101 to 300 are band 1, and 301 starts band 2. Band 1 has the
        // quickest opponents, and stage 0 ignores the band.
        var band =
            level <= 100 ? 0
            : level <= 300 ? 1
            : 2;
        // An opponent's Speed is an index into the row, and a smaller number means quicker wins.
        // At stage 0 after 1800 seconds, index 0 gives 1800 / 350 = 5 wins and index 9 gives 1800
        // / 2000 = 0. Rows rise from left to right, so a refresh that moves the index by one
        // changes the pace to a neighbouring one.
        return stage switch
        {
            0 => [350, 400, 450, 500, 550, 600, 650, 700, 750, 2000],
            1 => band switch
            {
                0 => [182, 186, 190, 199, 207, 220, 233, 250, 327, 2000],
                1 => [170, 174, 179, 187, 196, 209, 221, 239, 316, 2000],
                _ => [188, 193, 197, 205, 214, 227, 240, 257, 334, 2000],
            },
            2 => band switch
            {
                0 => [137, 140, 143, 149, 155, 164, 173, 185, 197, 2000],
                1 => [125, 128, 131, 137, 143, 152, 161, 173, 185, 2000],
                _ => [140, 143, 146, 152, 158, 167, 176, 188, 200, 2000],
            },
            _ => throw new ArgumentOutOfRangeException(nameof(stage), stage, "The unicorn race has three stages."),
        };
    }
}
