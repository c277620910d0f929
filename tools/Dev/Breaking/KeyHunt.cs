using System.Globalization;

namespace Zorbel.Dev;

/// <summary>
/// The key hunter's part of a kill trial: the spender takes screws between its levels and tells what the hunt holds
/// after each; the next start must hold that, or that and one more step paid whole.
/// </summary>
public static class KeyHunt
{
    public const string Hunted = "hunted";

    /// <summary>
    /// The moments of a screw's tap, which may free a block's key and coins, and of a chest's opening, from the end of
    /// the tap that cleared the board to the frame that pays the chest.
    /// </summary>
    public const string Block = "keyhunter-block";

    public const string Chest = "keyhunter-chest";

    private const int MostScrews = 12;
    private const float Patience = 5;

    private static KeyHunterManager Hunter => Managers.KeyHunter;

    /// <summary>Screwdrivers, keys, chests claimed and coins, as one word of the ledger.</summary>
    public static string Holdings() =>
        string.Join(
            ',',
            new[]
            {
                Hunter.GetScrewdriverCount(),
                Hunter.GetKeyCount(),
                Hunter.IsFinished ? -1 : ClaimedChests(),
                Managers.Inventory.GetAmount(InventoryKeys.COIN),
            }.Select(value => value.ToString(CultureInfo.InvariantCulture))
        );

    /// <summary>
    /// Opens the key hunter from its widget and takes screws while screwdrivers last; a screw that clears the board's
    /// last prize block opens its chest, which pays as it bursts open. A run aimed at a chest is handed the screwdrivers
    /// that clear the board, since levels bring one to five each.
    /// </summary>
    public static void Play(Driver game, TextWriter ledger, bool isChestAimed = false)
    {
        if (!Hunter.IsUnlocked() || Hunter.IsFinished || Sight.PointOf("/HomeEventKeyHunter") is null)
            return;
        if (isChestAimed && Hunter.GetScrewdriverCount() < ScrewsOnBoard)
            Hunter.AddScrewdriver(ScrewsOnBoard - Hunter.GetScrewdriverCount());
        if (Hunter.GetScrewdriverCount() < 1)
            return;

        // A chest that a kill left unpaid is paid as the screen opens, between the holdings told before and after.
        var isChestWaiting = IsChestWaiting;
        if (isChestWaiting)
            ledger.WriteLine($"{Hunted} {Holdings()}");
        game.Tap("/HomeEventKeyHunter").Until(() => Driver.Showing<KeyHunterDetailDialog>() is not null);
        if (isChestWaiting && game.TryUntil(() => !IsChestWaiting || Hunter.IsFinished, Patience))
            ledger.WriteLine($"{Hunted} {Holdings()}");
        var most = isChestAimed ? ScrewsOnBoard : MostScrews;
        for (var screws = 0; screws < most && Hunter.GetScrewdriverCount() > 0; screws++)
        {
            // A board builds its screws one after another, and the next one slides in after a chest.
            game.TryUntil(() => Driver.Showing<BoardController>() is { IsBuilt: true }, Patience);
            if (Sight.PointOf("/Screw") is not { } screw)
                break;
            var chests = ClaimedChests();
            Step(game, ledger, Block, () => game.Tap(screw).Wait(1));
            if (!Hunter.IsBoardClear())
                continue;
            Step(game, ledger, Chest, () => game.TryUntil(() => ClaimedChests() > chests, Patience));
            // The chest's rewards, paid already, wait on the screen for a tap.
            if (game.TryUntil(() => Sight.PointOf("Tap to claim") is not null, Patience))
                game.Tap(Sight.PointOf("Tap to claim")!.Value).Wait(2);
        }
        game.Dismiss();
    }

    // The most screws that the board in play can hold.
    private static int ScrewsOnBoard => KeyHunterManager.GetBoardScrewCount(ClaimedChests());

    // Tells the holdings before and after a step, and the step's moment while it lasts.
    private static void Step(Driver game, TextWriter ledger, string moment, Action step)
    {
        ledger.WriteLine($"{Hunted} {Holdings()}");
        RaceRun.Begin(moment);
        game.Frames();
        step();
        RaceRun.End();
        ledger.WriteLine($"{Hunted} {Holdings()}");
    }

    /// <summary>Why what the next start holds cannot follow from the last holdings told, or null when it can.</summary>
    public static string? Mismatch(string told)
    {
        var (drivers, keys, claimed, coins) = Parse(told);
        var (nowDrivers, nowKeys, nowClaimed, nowCoins) = Parse(Holdings());
        if (nowClaimed < 0 && claimed >= 0)
            return null; // The last chest ended the period, which starts its counters again.

        // A chest opened after the last screw told pays its rewards with its mark.
        var chestCoins =
            nowClaimed == claimed + 1 ? Hunter.GetChests()[claimed].Rewards.Where(IsCoin).Sum(item => item.Count)
            : nowClaimed == claimed ? 0
            : -1;
        var blockCoins = nowCoins - coins - chestCoins;
        var gainedKeys = nowKeys - keys;
        var spent = drivers - nowDrivers;
        return
            chestCoins >= 0
            && spent is 0 or 1
            && gainedKeys >= 0
            && (gainedKeys == 0 ? blockCoins == 0 : blockCoins > 0 && blockCoins <= 2 * gainedKeys)
            && (spent == 1 || gainedKeys == 0)
            ? null
            : $"the key hunter told {told} and holds {Holdings()}";
    }

    /// <summary>
    /// The whole days from this time until the next period may begin, once the last one is finished, or once its last
    /// chest waits to be paid as the screen next opens, which a kill before the payment leaves and which ends the period
    /// then: the next run opens it after the period's end, so that a new one begins in it. Else 0.
    /// </summary>
    public static int DaysToNextPeriod(DateTimeOffset now)
    {
        if (!Hunter.IsFinished && !IsLastChestWaiting)
            return 0;
        var rest = Hunter.GetEndTime() + KeyHunterManager.ShippedConfig().CdSeconds - now.ToUnixTimeSeconds();
        return rest > 0 ? (int)(rest / 86400) + 1 : 0;
    }

    private static bool IsCoin(RewardItem item) => item.Type == RewardType.Coin;

    // The next chest, once its keys are in and it is not paid yet.
    private static bool IsChestWaiting =>
        !Hunter.IsFinished
        && ClaimedChests() < Hunter.GetChests().Count
        && Hunter.GetKeyCount() >= Hunter.GetChests()[ClaimedChests()].Condition;

    private static bool IsLastChestWaiting => IsChestWaiting && ClaimedChests() == Hunter.GetChests().Count - 1;

    // The chests claimed show on the screen's bar as the chests that stand open.
    private static int ClaimedChests() => Enumerable.Range(0, Hunter.GetChests().Count).Count(Hunter.IsClaimed);

    private static (int, int, int, int) Parse(string holdings) =>
        holdings.Split(',').Select(word => int.Parse(word, CultureInfo.InvariantCulture)).ToArray() switch
        {
            [var a, var b, var c, var d] => (a, b, c, d),
            _ => throw new FormatException(holdings),
        };
}
