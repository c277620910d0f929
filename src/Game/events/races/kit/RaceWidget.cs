/// <summary>
/// A race's widget on the home strip: it shows the player's place, and keeps it up to date while the race that it
/// found running goes on.
/// </summary>
public abstract class RaceWidget : IHomeEventBase
{
    private const float RankRefreshSeconds = 10;

    protected static Node UiCanvas => Utils.GetCurrentUiCanvas()!;

    protected abstract IRankedRace Race { get; }

    /// <summary>The text that shows the player's place, found as the widget is created.</summary>
    protected Text RankText { get; set; } = null!;

    /// <summary>Whether the place means something now; a place after the end is the one the end left.</summary>
    protected virtual bool HasRank => Race.IsOngoing;

    protected void ShowRank() => RankText.Value = $"{Race.Rank}";

    // Only a widget that found the race running keeps its place up to date; a race started later refreshes next visit.
    protected async Task ScheduleRefreshRank()
    {
        while (this.IsAlive() && Race.IsOngoing)
        {
            await Wait.Seconds(RankRefreshSeconds, Lifetime);
            RefreshRank();
        }
    }

    private void RefreshRank()
    {
        if (!HasRank)
            return;
        Race.RefreshRank();
        ShowRank();
    }
}
