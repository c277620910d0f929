/// <summary>One run of a stage: the player's wins and the opponents'.</summary>
public sealed class UnicornStageData
{
    public long StartTime;

    /// <summary>The player's wins when the race screen last showed them.</summary>
    public int LastRecord;
    public int Record;
    public int Rank;
    public int StartLevelIndex;
    public List<UnicornOpponentPlayer>? Opponents;

    /// <summary>Its end has been shown and settled, or its window closed while it waited.</summary>
    public bool IsSettlement;
    public int ShowPromptCount;
    public UnicornResult Result;
}
