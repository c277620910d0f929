using System.Globalization;

namespace Zorbel.Dev;

/// <summary>
/// The season pass's claims in a kill trial: between its levels the spender opens the pass screen and claims the first
/// track that waits, and tells what the pass holds before and after; the next start must hold that, or that and the
/// claimed track's rewards with its mark. A new season at the next start is left to the month's own check.
/// </summary>
public static class PassClaim
{
    public const string Claiming = "claiming";

    /// <summary>The moment of a claim's tap on the pass screen.</summary>
    public const string Claim = "pass-claim";

    private const float Patience = 10;

    private static BasePassManager Pass => Managers.Pass;

    private static List<(int Stage, bool IsVip, List<RewardItem> Rewards)> Tracks =>
        [
            .. Enumerable
                .Range(0, Pass.GetNormalStageCount())
                .SelectMany(stage =>
                    new[]
                    {
                        (stage, false, Pass.GetStageConfigByIndex(stage).FreeRewards),
                        (stage, true, Pass.GetStageConfigByIndex(stage).VipRewards),
                    }
                ),
        ];

    private static List<RewardType> Kinds =>
        [.. Tracks.SelectMany(track => track.Rewards).Select(item => item.Type).Distinct()];

    /// <summary>The season's start, a mark for each track claimed, and the holding of each kind the pass gives.</summary>
    public static string Holdings() =>
        string.Join(
            ',',
            new[] { Pass.GetStartTime() }
                .Concat(Tracks.Select(track => IsClaimed(track.Stage, track.IsVip) ? 1L : 0))
                .Concat(Kinds.Select(Held))
                .Select(value => value.ToString(CultureInfo.InvariantCulture))
        );

    /// <summary>Opens the pass screen and claims the first track in sight that waits, when one does.</summary>
    public static void Play(Driver game, TextWriter ledger)
    {
        if (!Pass.IsActive() || Pass.GetUnclaimedRewardCount() == 0)
            return;
        var screen = game.Dismiss().Await(PassDetailDialog.Show(Utils.GetCurrentUiCanvas()!));
        if (game.TryUntil(() => screen.IsIdle, Patience) && Sight.PointOf("/ClaimBtn") is { } claim)
        {
            ledger.WriteLine($"{Claiming} {Holdings()}");
            RaceRun.Begin(Claim);
            game.Frames();
            game.Tap(claim).Wait(1);
            RaceRun.End();
            ledger.WriteLine($"{Claiming} {Holdings()}");
        }
        game.Dismiss();
    }

    /// <summary>Why what the next start holds cannot follow from the holdings told, or null when it can.</summary>
    public static string? Mismatch(string told)
    {
        var (before, now) = (Parse(told), Parse(Holdings()));
        if (before[0] != now[0])
            return null;

        var tracks = Tracks;
        var claimed = tracks.Where((_, i) => now[i + 1] > before[i + 1]).ToList();
        var unclaimed = tracks.Where((_, i) => now[i + 1] < before[i + 1]);
        var kinds = Kinds;
        var paid = claimed.SelectMany(track => track.Rewards).ToList();
        var whole = kinds
            .Select((kind, i) => (kind, Gained: now[1 + tracks.Count + i] - before[1 + tracks.Count + i]))
            .All(held =>
                paid.Where(item => item.Type == held.kind).Sum(item => item.Count) is var prize
                // A time's end or a time left only grows with a prize.
                && (
                    held.kind.IsTimeLimited()
                        ? prize > 0
                            ? held.Gained > 0
                            : held.Gained <= 0
                        : held.Gained == prize
                )
            );
        return claimed.Count <= 1 && !unclaimed.Any() && whole ? null : $"the pass told {told} and holds {Holdings()}";
    }

    private static bool IsClaimed(int stage, bool isVip) =>
        isVip ? Pass.IsVipRewardClaimed(stage) : Pass.IsFreeRewardClaimed(stage);

    private static long Held(RewardType type) =>
        type == RewardType.InfinityHeart ? Managers.Heart.InfiniteHeartEndTime
        : type == RewardType.Coin ? Managers.Inventory.Coin
        : Managers.Inventory.GetAmount(type.ToInventoryKey());

    private static long[] Parse(string holdings) =>
        [.. holdings.Split(',').Select(word => long.Parse(word, CultureInfo.InvariantCulture))];
}
