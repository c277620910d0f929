using System.Globalization;
using Newtonsoft.Json.Linq;
using Vumo.Lava;

namespace Zorbel.Dev;

/// <summary>
/// The lava race's part of a kill trial: before a kill the trial sets a run one win short of its goal, the spender starts
/// a run from the widget when one can start, wins the goal with its levels and claims the share as the win dialog comes
/// up, and tells after every frame that changed them the race's marks and the coins held. The next start must hold what
/// a recent frame told, or the last told and the claim paid whole.
/// </summary>
public static class LavaRun
{
    /// <summary>The word of the race's frames in the ledger.</summary>
    public const string Raced = "lava";

    /// <summary>The step that a kill may fall in, as the race tells it under <see cref="UnicornRun.Racing"/>.</summary>
    public const string Claim = "lava-claim";

    // A run one win short of the goal, with the crowd of the table at six wins.
    private const int ShortOfGoal = 6;
    private const int CrowdAtSix = 24;

    private static BaseLavaManager Race => Managers.Lava;

    /// <summary>The marks (result, the run's end, whether its share is claimed, the crowd) and the coins and purchases.</summary>
    public static string Holdings()
    {
        long[] marks =
        [
            (int)Result(),
            Race.GetEndTime(),
            Race.ShouldClaimRewards() ? 0 : 1,
            Race.GetRemainingPlayers(),
            Managers.Inventory.Coin,
        ];
        var bought = Spender.Products.Select(id =>
            (long)Managers.SyncData.GetInt(Managers.Iap.GetPurchaseCountKey(id))
        );
        return string.Join(',', marks.Concat(bought));
    }

    /// <summary>Sets a run one win short of its goal in a data folder when none is running or waits to be claimed.</summary>
    public static void SetUpRun(string folder, DateTimeOffset now)
    {
        var path = Path.Combine(folder, BaseLavaManager.STATUS_PATH);
        var status = File.Exists(path) ? JsonUtils.TryParse(File.ReadAllText(path)) : null;
        var start = now.ToUnixTimeSeconds() - TimeUtils.SECONDS_PER_HOUR;
        if ((int?)status?["Result"] is 1 && status?["HasClaimRewards"]?.Value<bool>() != true)
            return;
        var run = status ?? [];
        (run["Result"], run["StartTime"], run["EndTime"]) = (0, start, start + TimeUtils.SECONDS_PER_DAY);
        (run["Record"], run["RemainingPlayers"], run["TempLosePlayers"]) = (ShortOfGoal, CrowdAtSix, 0);
        (run["HasShownStartAnim"], run["HasShownTutorial"], run["HasClaimRewards"]) = (true, true, false);
        File.WriteAllText(path, run.ToString(Newtonsoft.Json.Formatting.None));
    }

    /// <summary>Tells the holdings at the end of each frame that changed them, before the frame's save, and the claim as it begins.</summary>
    public static async Task Watch(TextWriter ledger)
    {
        await Wait.Until(Managers.IsReady);
        string? last = null;
        var claiming = false;
        while (true)
        {
            await Wait.EndOfFrame();
            var holdings = Holdings();
            if (holdings != last)
                ledger.WriteLine($"{Raced} {holdings}");
            last = holdings;

            var now = Driver.Showing<LavaWinDialogContent>() is not null && Race.ShouldClaimRewards();
            if (now && !claiming)
                ledger.WriteLine($"{UnicornRun.Racing} {Claim}");
            claiming = now;
        }
    }

    /// <summary>Starts a run from the widget when one can start, and comes back to the home screen.</summary>
    public static void Play(Driver game)
    {
        if (!Race.CanStartEvent() || Sight.PointOf("/HomeEventLava") is null)
            return;
        game.Tap("/HomeEventLava");
        if (!game.TryUntil(() => Sight.PointOf("/StartBtn") is not null, 5))
            return;
        game.Tap("/StartBtn").Until(Race.IsOngoing, 10).Dismiss();
    }

    /// <summary>Whether the share was claimed since these holdings were told.</summary>
    public static bool HasStepped(string told) => Parse(told).IsClaimed < Parse(Holdings()).IsClaimed;

    /// <summary>Why what the next start holds cannot follow from the holdings told, or null when it can.</summary>
    public static string? Mismatch(IReadOnlyList<string> told)
    {
        var found = Holdings();
        if (told.Count == 0 || told.TakeLast(UnicornRun.SavesInFlight).Contains(found))
            return null;

        var (before, after) = (Parse(told[^1]), Parse(found));
        var bought = before.Bought.Zip(after.Bought, (then, now) => now - then).ToList();
        if (bought.Exists(count => count is not (0 or 1)))
            return $"the lava race told {told[^1]} and holds {found}";
        // A purchase may land beside the claim: it saves at once, ahead of its frame's end.
        var purchased = bought.Select((count, i) => count == 1 ? Coins(Spender.Products[i]) : 0).Sum();
        var claimed = before.IsClaimed == 0 && after.IsClaimed == 1;
        var share = claimed && before.Players > 0 ? 1000 / before.Players : 0;
        var settled = !claimed || after.Result == (int)LavaResult.WaitingNewSeason;
        return settled && after.Coins - before.Coins == share + purchased
            ? null
            : $"the lava race told {told[^1]} and holds {found}";
    }

    private static LavaResult Result() =>
        Race.IsWin() ? LavaResult.Win
        : Race.IsFail() ? LavaResult.Fail
        : Race.IsTimeOut() ? LavaResult.TimeOut
        : Race.IsWaitingNewSeason() ? LavaResult.WaitingNewSeason
        : LavaResult.None;

    private static int Coins(string product) =>
        Managers.Iap.GetProductRewards(product)!.Where(item => item.Type == RewardType.Coin).Sum(item => item.Count);

    private static Figures Parse(string marks)
    {
        var values = marks.Split(',').Select(word => long.Parse(word, CultureInfo.InvariantCulture)).ToArray();
        return new(values[0], values[2], values[3], values[4], values[5..]);
    }

    private sealed record Figures(long Result, long IsClaimed, long Players, long Coins, long[] Bought);
}
