using System.Diagnostics;
using System.Globalization;

namespace Zorbel.Dev;

/// <summary>
/// The races' part of a kill trial: the spender starts the races between its levels, wins and claims them, and tells
/// after every frame that changed them the races' marks and what the races pay, and each risky moment as it begins.
/// The next start must hold what a recent frame told, or that and one step of each race paid whole.
/// </summary>
public static class RaceRun
{
    /// <summary>Every race that the spender plays, in the order of their marks in the ledger.</summary>
    public static IReadOnlyList<RaceRound> Rounds { get; } =
    [new UnicornRound(), new PowerRushRound(), new FlowerRushRound(), new LavaRound(), new TeamGoalRound()];

    public const string Raced = "raced";

    /// <summary>Told as a risky moment begins, with its name, such as "unicorn-claim".</summary>
    public const string Racing = "racing";

    /// <summary>Told at the end of the frame after a risky moment is over, with its name.</summary>
    public const string Settled = "settled";

    // The frames whose saves may still be under way when the game is killed.
    private const int SavesInFlight = 3;

    // The seconds by which the clock of a frame not told may pass the last one told.
    private const int ClockSlack = 2;

    // The seconds between the start of a run and its first entry.
    private const int LaunchSeconds = 60;

    /// <summary>
    /// The paying moments outside the races, which the spender tells itself as each begins with <see cref="Begin"/>,
    /// with the seconds in which their step saves.
    /// </summary>
    private static readonly (string Name, double Seconds)[] Steps =
    [
        (KeyHunt.Block, 2),
        (KeyHunt.Chest, 3),
        (TeamHelp.Help, 1),
        (TeamHelp.Lives, 2.5),
        (TeamMove.New, 1),
        (Spender.PassPurchase, 3),
        (PassClaim.Claim, 1.1),
    ];

    /// <summary>Every risky moment of every race, and every paying step beside them, by its name in the ledger, with its length.</summary>
    public static IReadOnlyDictionary<string, TimeSpan> Moments { get; } =
        Rounds
            .SelectMany(round => round.Moments.Select(moment => (Name: MomentName(round, moment.Key), moment.Value)))
            .Concat(Steps.Select(step => (step.Name, Value: TimeSpan.FromSeconds(step.Seconds))))
            .ToDictionary(moment => moment.Name, moment => moment.Value);

    // The moment on the screen, as the ledger names it.
    private static string? _moment;

    // The paying step that the spender told as it began, until it tells its end.
    private static string? _step;

    // Everything the races pay, in one order.
    private static IReadOnlyList<RewardType> Paid =>
        Rounds.SelectMany(round => round.Prizes).Select(item => item.Type).Distinct().ToList();

    /// <summary>
    /// The clock, then each race's marks, the holding of each kind the races pay (a time's end for the timed ones) and
    /// the purchases of each product the spender buys, as one word of the ledger.
    /// </summary>
    /// <param name="coinsTaken">Coins taken for something the races do not know of, counted as still held.</param>
    public static string Holdings(int coinsTaken = 0)
    {
        var held = Paid.Select(type =>
            type == RewardType.InfinityHeart ? Managers.Heart.InfiniteHeartEndTime
            : type == RewardType.Coin ? Managers.Inventory.Coin + coinsTaken
            : Managers.Inventory.GetAmount(type.ToInventoryKey())
        );
        var bought = Spender.Products.Select(id => Managers.SyncData.GetInt(Managers.Iap.GetPurchaseCountKey(id)));
        IEnumerable<IEnumerable<long>> words =
        [
            [TimeUtils.GetUnixTimestamp()],
            .. Rounds.Select(round => round.Marks()),
            held.Select(value => (long)value),
            bought.Select(value => (long)value),
        ];
        return string.Join('/', words.Select(word => string.Join(',', word)));
    }

    /// <summary>
    /// Tells the holdings at the end of each frame that changed them or the clock's second, before the frame's save,
    /// so that every save carries holdings told; and tells a risky moment as it begins.
    /// </summary>
    public static async Task Watch(TextWriter ledger)
    {
        await Wait.Until(Managers.IsReady);
        string? last = null;
        while (true)
        {
            await Wait.EndOfFrame();
            // Each second is told too, so that a time that starts from the clock in a frame not told is still known.
            var holdings = Holdings();
            if (holdings != last)
                ledger.WriteLine($"{Raced} {holdings}");
            last = holdings;

            var now =
                _step
                ?? Rounds
                    .Select(round => round.Moment() is { } name ? MomentName(round, name) : null)
                    .FirstOrDefault(name => name is not null);
            if (_moment is not null && now != _moment)
                ledger.WriteLine($"{Settled} {_moment}");
            if (now is not null && now != _moment)
                ledger.WriteLine($"{Racing} {now}");
            _moment = now;
        }
    }

    /// <summary>
    /// Runs the game's frames at the pace of the wall clock while the moment is on the screen, so that a kill aimed at a
    /// time inside it falls there; the other frames run as fast as they can.
    /// </summary>
    public static void PaceIn(Driver game, string moment)
    {
        var frame = TimeSpan.FromSeconds(1.0 / World.StepsPerSecond);
        game.RunFrame = () =>
        {
            var start = Stopwatch.GetTimestamp();
            game.World.Step();
            if (_moment == moment && frame - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        };
    }

    /// <summary>
    /// Tells a paying step outside the races as it begins, one of the moments, which lasts until <see cref="End"/>; the
    /// ledger hears it at the end of the frame, as it hears the races' moments.
    /// </summary>
    public static void Begin(string step) => _step = step;

    public static void End() => _step = null;

    /// <summary>The level from which the race of the moment runs, or null when it comes from the trial's first level.</summary>
    public static int? LevelOf(string? moment) =>
        Rounds.FirstOrDefault(round => moment?.StartsWith(round.Name + '-', StringComparison.Ordinal) == true)?.Level;

    /// <summary>Whether the moment is a race's, whose marks tell whether its step was made.</summary>
    public static bool IsRace(string moment) =>
        Rounds.Any(round => moment.StartsWith(round.Name + '-', StringComparison.Ordinal));

    /// <summary>Prepares the data folder for each race before a run of the game, with so many levels won.</summary>
    public static void SetUp(string folder, DateTimeOffset now, int levelsWon)
    {
        foreach (var round in Rounds)
            round.SetUp(folder, now, levelsWon);
    }

    /// <summary>Plays each race on the home screen; the aimed one, named as in <see cref="Moments"/>, also moves the clock.</summary>
    public static void Play(Driver game, string? aim)
    {
        foreach (var round in Rounds)
            round.Play(
                game.Dismiss(),
                aim?.StartsWith(round.Name + '-', StringComparison.Ordinal) == true
                    ? aim[(round.Name.Length + 1)..]
                    : null
            );
    }

    /// <summary>Whether the race of the moment has stepped since it told these holdings.</summary>
    public static bool HasStepped(string told, string moment)
    {
        var race = Rounds.ToList().FindIndex(round => moment.StartsWith(round.Name + '-', StringComparison.Ordinal));
        return !Parse(told).Races[race].SequenceEqual(Parse(Holdings()).Races[race]);
    }

    /// <summary>Why what the next start holds cannot follow from the holdings told, or null when it can.</summary>
    /// <param name="coinsTakenAtStart">Coins that the next start took for something the races do not know of.</param>
    /// <param name="coinsPaidBeside">
    /// Coins paid for something the races do not know of, which the races told already or the next start paid after
    /// them, such as a help's coin that comes with the server's list once the kill cut off its answer.
    /// </param>
    public static string? Mismatch(IReadOnlyList<string> told, int coinsTakenAtStart = 0, int coinsPaidBeside = 0)
    {
        var found = Holdings(coinsTakenAtStart);
        if (coinsPaidBeside != 0 && Mismatch(told, coinsTakenAtStart - coinsPaidBeside) is null)
            return null;
        if (told.Count == 0 || told.TakeLast(SavesInFlight).Any(entry => Parse(entry) == Parse(found)))
            return null;

        var after = Parse(found);
        // A purchase cut short is paid at the next start, whose clock is the run's first.
        var clocks = (Parse(told[0]).Clock - LaunchSeconds, Parse(told[^1]).Clock + ClockSlack);
        // The save that landed may be any recent frame's, and the next start steps on from it: a frame told after it,
        // such as the one that took a new team's price, may never have reached the disk.
        var paid = told.TakeLast(SavesInFlight).Any(entry => IsOneStep(Parse(entry), after, clocks));
        return paid ? null : $"the races told {told[^1]} and hold {found}";
    }

    // Whether one step of each race, paid whole, leads from the first holdings to the second.
    private static bool IsOneStep(Figures before, Figures after, (long Earliest, long Latest) clocks)
    {
        var prize = StepPrize(before, after);
        return prize is not null
            && Paid.Select(
                    (type, i) =>
                        Gained(
                            type,
                            before.Held[i],
                            after.Held[i],
                            clocks,
                            prize.Where(item => item.Type == type).Sum(item => item.Count)
                        )
                )
                .All(holds => holds);
    }

    private static string MomentName(RaceRound round, string moment) => $"{round.Name}-{moment}";

    // What one step of each race from the first holdings to the second pays, with a purchase that may have landed beside
    // it (it saves at once, ahead of its frame's end); null when no such steps lead there.
    private static List<RewardItem>? StepPrize(Figures before, Figures after)
    {
        var bought = before.Bought.Zip(after.Bought, (then, now) => now - then).ToList();
        var steps = Rounds
            .Select((round, i) => (round, before.Races[i], after.Races[i]))
            .Where(race => !race.Item2.SequenceEqual(race.Item3))
            .Select(race => race.round.StepPrize(race.Item2, race.Item3))
            .ToList();
        if (steps.Contains(null) || bought.Exists(count => count is not (0 or 1)))
            return null;
        return steps
            .SelectMany(prize => prize!)
            .Concat(
                bought.SelectMany((count, i) => count == 1 ? Managers.Iap.GetProductRewards(Spender.Products[i])! : [])
            )
            .ToList();
    }

    // A count grows by the prize; a time's end by the prize from where it stood, or from a clock of the run once it
    // had run out.
    private static bool Gained(RewardType type, long held, long now, (long Earliest, long Latest) clock, int prize) =>
        !type.IsTimeLimited() || prize == 0
            ? now - held == prize
            : now - prize == held || now - prize >= Math.Max(held, clock.Earliest) && now - prize <= clock.Latest;

    private static Figures Parse(string entry)
    {
        var words = entry
            .Split('/')
            .Select(word =>
                word.Split(',', StringSplitOptions.RemoveEmptyEntries)
                    .Select(number => long.Parse(number, CultureInfo.InvariantCulture))
                    .ToArray()
            )
            .ToArray();
        if (words.Length != Rounds.Count + 3 || words[0].Length != 1)
            throw new FormatException(entry);
        return new(words[0][0], words[1..^2], words[^2], words[^1]);
    }

    private sealed record Figures(long Clock, long[][] Races, long[] Held, long[] Bought)
    {
        // The same marks, holdings and purchases, whatever the clock.
        public bool Equals(Figures? other) =>
            other is not null
            && Races.Length == other.Races.Length
            && Races.Zip(other.Races).All(pair => pair.First.SequenceEqual(pair.Second))
            && Held.SequenceEqual(other.Held)
            && Bought.SequenceEqual(other.Bought);

        public override int GetHashCode() => Held.Length;
    }
}
