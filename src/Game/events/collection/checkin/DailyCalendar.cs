namespace Vumo;

/// <summary>The week of day cards that the check-in's dialog and panel share: six small ones and the wide seventh.</summary>
public static class DailyCalendar
{
    private const float CellWidth = 188;
    private const float CellHeight = 220;
    private const float Gap = 10;

    public const float Height = CellHeight * 2 + 200 + Gap * 2;

    /// <summary>The seven cells "DailyRewardCell0" to "DailyRewardCell6", under a top at <paramref name="top"/>.</summary>
    public static IEnumerable<Node> Layout(float top, DailyRewardCell[] cells)
    {
        for (var day = 0; day < DailyCheckInManager.LOGIN_DAY_COUNT - 1; day++)
        {
            var (row, column) = (day / 3, day % 3);
            yield return DailyRewardCell
                .Layout($"DailyRewardCell{day}", CellWidth, CellHeight, 96)
                .Top(top + row * (CellHeight + Gap))
                .AtX((column - 1) * (CellWidth + Gap))
                .Into(out cells[day]);
        }
        var last = DailyCheckInManager.LOGIN_DAY_COUNT - 1;
        yield return DailyRewardCell
            .Layout($"DailyRewardCell{last}", CellWidth * 3 + Gap * 2, 200, 118)
            .Top(top + 2 * (CellHeight + Gap))
            .Into(out cells[last]);
    }

    public static void Init(DailyRewardCell[] cells)
    {
        var daily = DailyCheckInManager.Instance;
        foreach (var (day, cell) in cells.Index())
            cell.Init(day, daily.DataProvider.GetDayRewardContents(day));
    }

    public static void Refresh(DailyRewardCell[] cells) => Array.ForEach(cells, cell => cell.Refresh());

    /// <summary>The waiting cells take their ticks as the claim begins.</summary>
    public static void PlayClaimAnims(DailyRewardCell[] cells)
    {
        foreach (var cell in cells.Where(cell => cell.CanClaim))
            cell.PlayClaimAnim();
    }
}
