// The 49 simulated opponents: made at a round's start, growing with the clock, stronger after good places.
public sealed partial class FlowerRushManager
{
    private const int ROBOT_COUNT = 49;

    // Below three hours of round the opponents' final counts shrink in proportion.
    private const int FullRoundSeconds = 3 * 3600;

    // The random part of the final count of each tier, from the first opponent's to the last 39's; the maximum is out.
    private readonly int[,] tierAdditional =
    {
        { 90, 110 },
        { 70, 90 },
        { 50, 70 },
        { 30, 50 },
        { 2, 30 },
    };

    // Added to every final count, by the opponents' strength.
    private readonly int[] levelAdditional = [2, 10, 20, 30, 40, 50, 60, 80, 120, 160, 200];

    // How the strength moves with the 0-based place of a settled round: from each place on, the change.
    private static readonly (int Place, int Change)[] LevelSteps =
    [
        (0, 2),
        (1, 1),
        (3, 0),
        (5, -2),
        (10, -3),
        (20, -5),
    ];

    /// <summary>The player's row: the account's name and the round's flowers.</summary>
    public FlowerRushPlayer SelfPlayer =>
        new()
        {
            Name = Managers.Account.GetName(),
            Flower = _states.Count,
            IsSelf = true,
        };

    public override FlowerRushPlayer GetSelfPlayer() => SelfPlayer;

    public static int GetRobotTier(int index) =>
        index < 3 ? index
        : index < 10 ? 3
        : 4;

    /// <summary>Asks for the names and makes the opponents; without exactly 49 names the round runs without them.</summary>
    public async Task GenerateRobots()
    {
        var round = _states;
        var names = await RandomNameService.Instance.GetNames(ROBOT_COUNT);
        if (round != _states)
            return;
        if (names?.Count == ROBOT_COUNT)
        {
            var robots = round.Robots ??= [];
            robots.AddRange(names.Select((name, index) => CreateRobot(name, GetRobotTier(index), round.RobotsLevel)));
            robots.Shuffle();
            foreach (var robot in robots.Take(Rng.Range(3, 6)))
                robot.IsLazy = true;
        }
        round.Robots = [.. (round.Robots ?? []).OrderByDescending(robot => robot.Flower)];
        SaveState();
    }

    public FlowerRushRobot CreateRobot(string name, int tier, int level)
    {
        var total = Rng.Range(tierAdditional[tier, 0], tierAdditional[tier, 1]) + levelAdditional[level];
        var baseFlower = Rng.Value < 0.5f ? 1 : 0;
        var remaining = RemainingTime;
        return new()
        {
            Name = name,
            BaseFlower = baseFlower,
            FinalFlower =
                remaining >= FullRoundSeconds ? total
                : remaining <= 0 ? 0
                : (int)((float)remaining / FullRoundSeconds * total),
        };
    }

    /// <summary>Moves the opponents on by the clock and reorders them, equals keeping their order, while a round runs.</summary>
    public override void RefreshRobots()
    {
        if (!IsEventStarted() || _states.Robots is not { } robots)
            return;
        robots.ForEach(robot => robot.Flower = robot.RobotFlower());
        _states.Robots = [.. robots.OrderByDescending(robot => robot.Flower)];
        SaveState();
    }

    public override int CalculateRobotsLevel()
    {
        var rank = GetRank();
        var change = LevelSteps.Last(step => rank >= step.Place).Change;
        return Math.Clamp(_states.RobotsLevel + change, 0, MAX_ROBOTS_LEVEL);
    }
}
