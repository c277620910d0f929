/// <summary>The unicorn race as it is kept in its file.</summary>
public sealed class UnicornData
{
    /// <summary>The end of the race window in unix seconds; 0 before the first window.</summary>
    public long EndTime;

    /// <summary>Until when the first stage of the window may be started.</summary>
    public long IconDisappearTime;

    /// <summary>0 to 2; 3 once the last stage has been paid.</summary>
    public int Stage;
    public UnicornState State;
    public UnicornStageData StageData = new();
    public int StageFailCount;
    public bool HasShowUnicornTip;
    public bool IsFirstShowUnicornPrompt = true;
}
