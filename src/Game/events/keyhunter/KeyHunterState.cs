/// <summary>The current or last key hunter period, kept across restarts.</summary>
public sealed class KeyHunterState
{
    public long StartTime;

    /// <summary>An early finish sets it to the finishing time, so that the cool-down counts from there.</summary>
    public long EndTime;
    public int KeyCount;
    public int ScrewdriverCount;

    /// <summary>The screwdrivers that level wins brought in the period; spending does not lower it.</summary>
    public int LtScrewdriverCount;

    /// <summary>Also the index of the next chest: the chest stage.</summary>
    public int ClaimedChests;

    /// <summary>The count that the home widget last showed.</summary>
    public int LastScrewdriverCount;

    /// <summary>The board in play, its emptied blocks gone.</summary>
    public BoardData? CurrBoard;
    public int StartLv;
    public int LastCompletedLv;
    public bool IsFinished;
}
