using System.Globalization;

namespace Zorbel.Dev;

/// <summary>
/// The unicorn race's part of a kill trial: the spender starts the race between its levels, wins its stages with them
/// and claims their chests at home, and tells after every frame that changed them the race's marks and what the race
/// pays. The next start must hold what a recent frame told, or the last told and one step of the race paid whole.
/// </summary>
public static class UnicornRun
{
    public const string Raced = "raced";

    /// <summary>Told as a start (its searching screen) or a claim (a won stage's screen) begins.</summary>
    public const string Racing = "racing";

    // The frames whose saves may still be under way when the game is killed.
    private const int SavesInFlight = 3;

    // The seconds by which the clock of a frame not told may pass the last one told.
    private const int ClockSlack = 2;

    // The seconds between the start of a run and its first entry.
    private const int LaunchSeconds = 60;

    private static UnicornManager Race => Managers.Unicorn;

    // Everything the race pays, the gift and all three chests, in one order.
    private static IReadOnlyList<RewardType> Paid =>
        Race
            .InitialRewards.Concat(Race.StageConfig.SelectMany(stage => stage.Bonus))
            .Select(item => item.Type)
            .Distinct()
            .ToList();

    /// <summary>
    /// The clock, then the marks (stage, the run's start, whether it is settled, the stage's fails), the holding of
    /// each kind the race pays (a time's end for the timed ones) and the purchases of each product the spender buys,
    /// as one word of the ledger.
    /// </summary>
    public static string Holdings() => $"{Now}/{Marks()}";

    /// <summary>
    /// Tells the holdings at the end of each frame that changed them or the clock's second, before the frame's save,
    /// so that every save carries holdings told; and tells a step as it begins.
    /// </summary>
    public static async Task Watch(TextWriter ledger)
    {
        await Wait.Until(Managers.IsReady);
        string? last = null;
        string? step = null;
        while (true)
        {
            await Wait.EndOfFrame();
            // Each second is told too, so that a time that starts from the clock in a frame not told is still known.
            var holdings = Holdings();
            if (holdings != last)
                ledger.WriteLine($"{Raced} {holdings}");
            last = holdings;

            var now = Step();
            if (now is not null && now != step)
                ledger.WriteLine($"{Racing} {now}");
            step = now;
        }
    }

    /// <summary>Whether the race has started or claimed since it told these holdings.</summary>
    public static bool HasStepped(string told)
    {
        var (before, after) = (Parse(Split(told).Marks), Parse(Marks()));
        return after.Stage != before.Stage || after.RunStart != before.RunStart;
    }

    /// <summary>Starts the race from its widget when it waits, and comes back to the home screen.</summary>
    public static void Play(Driver game)
    {
        if (!Race.CanStartEvent() || Managers.Network.IsOffline() || Sight.PointOf("/HomeEventUnicorn") is null)
            return;

        game.Tap("/HomeEventUnicorn");
        if (!game.TryUntil(() => Sight.PointOf("/StartBtn") is not null, 5))
            return; // The widget can leave the strip as its standby ends.
        game.Tap("/StartBtn").Until(() => Race.IsOngoing, 10).Dismiss();
    }

    /// <summary>Why what the next start holds cannot follow from the holdings told, or null when it can.</summary>
    /// <param name="coinsTakenAtStart">Coins that the next start took for something the race does not know of.</param>
    public static string? Mismatch(IReadOnlyList<string> told, int coinsTakenAtStart = 0)
    {
        var found = Marks(coinsTakenAtStart);
        if (told.Count == 0 || told.TakeLast(SavesInFlight).Any(entry => Split(entry).Marks == found))
            return null;

        var (clock, marks) = Split(told[^1]);
        // A purchase cut short is paid at the next start, whose clock is the run's first.
        var clocks = (Split(told[0]).Clock - LaunchSeconds, clock + ClockSlack);
        var (before, after) = (Parse(marks), Parse(found));
        var prize = StepPrize(before, after);
        var paid =
            prize is not null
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
        return paid ? null : $"the unicorn race told {told[^1]} and holds {found}";
    }

    private static long Now => TimeUtils.GetUnixTimestamp();

    private static string? Step() =>
        Driver.Showing<RaceSearchingScreen>() is not null ? "start"
        : Driver.Showing<UnicornDetailDialog>() is not null
        && Race is { Result: UnicornResult.Win, IsSettlement: false }
            ? "claim"
        : null;

    private static string Marks(int coinsTaken = 0)
    {
        long[] run = [Race.CurrentStage, Race.StageStartTime, Race.IsSettlement ? 1 : 0, Race.StageFailCount];
        var held = Paid.Select(type =>
            type == RewardType.InfinityHeart ? Managers.Heart.InfiniteHeartEndTime
            : type == RewardType.Coin ? Managers.Inventory.Coin + coinsTaken
            : Managers.Inventory.GetAmount(type.ToInventoryKey())
        );
        var bought = Spender.Products.Select(id => Managers.SyncData.GetInt(Managers.Iap.GetPurchaseCountKey(id)));
        return string.Join(',', run.Concat(held.Concat(bought).Select(value => (long)value)));
    }

    // What one step of the race from the first marks to the second pays, with a purchase that may have landed beside
    // it (it saves at once, ahead of its frame's end); null when no such step leads there.
    private static List<RewardItem>? StepPrize(Figures before, Figures after)
    {
        var bought = before.Bought.Zip(after.Bought, (then, now) => now - then).ToList();
        if (RaceStepPrize(before, after) is not { } prize || bought.Exists(count => count is not (0 or 1)))
            return null;
        return prize
            .Concat(
                bought.SelectMany((count, i) => count == 1 ? Managers.Iap.GetProductRewards(Spender.Products[i])! : [])
            )
            .ToList();
    }

    private static List<RewardItem>? RaceStepPrize(Figures before, Figures after) =>
        after.Stage == before.Stage + 1 && after.IsSettled ? Race.StageConfig[(int)before.Stage].Bonus
        : after.Stage != before.Stage ? null
        : after.RunStart != before.RunStart
            ? before.Stage == 0 && before.Fails == 0 ? Race.InitialRewards
                : []
        : [];

    // A count grows by the prize; a time's end by the prize from where it stood, or from a clock of the run once it
    // had run out.
    private static bool Gained(RewardType type, long held, long now, (long Earliest, long Latest) clock, int prize) =>
        !type.IsTimeLimited() || prize == 0
            ? now - held == prize
            : now - prize == held || now - prize >= Math.Max(held, clock.Earliest) && now - prize <= clock.Latest;

    private static (long Clock, string Marks) Split(string entry) =>
        entry.Split('/') is [var clock, var marks]
            ? (long.Parse(clock, CultureInfo.InvariantCulture), marks)
            : throw new FormatException(entry);

    private static Figures Parse(string marks)
    {
        var values = marks.Split(',').Select(word => long.Parse(word, CultureInfo.InvariantCulture)).ToArray();
        var held = 4 + Paid.Count;
        return new(values[0], values[1], values[2] == 1, values[3], values[4..held], values[held..]);
    }

    private sealed record Figures(long Stage, long RunStart, bool IsSettled, long Fails, long[] Held, long[] Bought);
}
