namespace Zorbel.Dev;

/// <summary>When each kind of goods joins the game: a theme opens with most of its kinds, and the rest follow singly.</summary>
public static class GoodsSchedule
{
    /// <summary>Two themes of this many kinds are enough for the hard levels of the early game.</summary>
    private const int OpeningKinds = 7;

    private const int FirstSingleArrival = 11;

    /// <summary>The level index at which each <see cref="GoodsTheme"/> opens.</summary>
    private static readonly int[] ThemeOpenings = [0, 0, 3, 7, 12, 18, 26, 36, 48, 64];

    private static readonly Dictionary<GoodsKind, int> Arrivals = Plan();

    public static IEnumerable<GoodsKind> KnownAt(int index) => GoodsCatalog.All.Where(kind => Arrivals[kind] <= index);

    public static IEnumerable<GoodsKind> NewAt(int index) => GoodsCatalog.All.Where(kind => Arrivals[kind] == index);

    private static Dictionary<GoodsKind, int> Plan()
    {
        var arrivals = GoodsCatalog.All.ToDictionary(kind => kind, kind => ThemeOpenings[(int)kind.Theme]);
        var latecomers = GoodsCatalog
            .All.GroupBy(kind => kind.Theme)
            .SelectMany(theme => theme.Skip(OpeningKinds).Index())
            .OrderBy(late => late.Index)
            .Select(late => late.Item);

        // The gaps widen, so that there is still something new after several hundred levels.
        var (index, gap) = (FirstSingleArrival, 4);
        foreach (var kind in latecomers)
        {
            index = Math.Max(index, arrivals[kind]);
            while (ThemeOpenings.Contains(index))
                index++;
            arrivals[kind] = index;
            index += gap++;
        }
        return arrivals;
    }
}
