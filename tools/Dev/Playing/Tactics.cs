namespace Zorbel.Dev;

/// <summary>Chooses the next tap from what is in view and what is in the tray, and from nothing else.</summary>
public static class Tactics
{
    private const int SetSize = GameData.CLEARING_THRESHOLD;

    /// <summary>Works on a set of three that can be finished, goals first; other sets are dug away to uncover them.</summary>
    public static Glimpse? ToWin(List<Glimpse> inView, GameData level)
    {
        var tray = WaitingInTray(level);
        var room = GameData.MAX_BOARD_COUNT - tray.Count;
        var kinds = ByKind(inView)
            .Select(kind =>
            {
                var needed = SetSize - tray.Count(id => id == kind.Key);
                var best = kind.OrderByDescending(glimpse => glimpse.Share).Take(needed).ToList();
                return (
                    Best: best,
                    Needed: needed,
                    Hidden: needed - best.Count,
                    IsGoal: level.GoalGoods.ContainsKey(kind.Key)
                );
            })
            .OrderBy(kind => kind.Hidden)
            .ThenBy(kind => kind.Needed)
            .ThenByDescending(kind => kind.IsGoal)
            .ThenByDescending(kind => kind.Best.Sum(glimpse => glimpse.Share))
            .ToList();

        var sure = kinds.Find(kind => kind.Hidden == 0 && kind.Needed <= room).Best?[0];
        var costsNoRoom = inView.Find(glimpse => !GoesToTray(glimpse.Goods));
        return sure ?? costsNoRoom ?? kinds.FirstOrDefault().Best?[0];
    }

    /// <summary>Fills the tray without ever finishing a set.</summary>
    public static Glimpse? ToLose(List<Glimpse> inView, GameData level)
    {
        var tray = WaitingInTray(level);
        return ByKind(inView)
            .Select(kind => (Best: kind.MaxBy(glimpse => glimpse.Share), Held: tray.Count(id => id == kind.Key)))
            .Where(kind => kind.Held < SetSize - 1)
            .OrderBy(kind => kind.Held)
            .FirstOrDefault()
            .Best;
    }

    public static List<string> WaitingInTray(GameData level) =>
        [.. level.Boards.Where(goods => !goods.NeedMerge).Select(goods => goods.Id)];

    private static IEnumerable<IGrouping<string, Glimpse>> ByKind(List<Glimpse> inView) =>
        inView.Where(glimpse => GoesToTray(glimpse.Goods)).GroupBy(glimpse => glimpse.Goods.Id);

    private static bool GoesToTray(Goods goods) => goods is not (StreakGoods or EventGoods);
}
