/// <summary>A simulated opponent of one stage run.</summary>
public sealed class UnicornOpponentPlayer
{
    /// <summary>Its entry in the stage's list of seconds per win, 0 the fastest.</summary>
    public int Speed;
    public bool IsCompleted;
    public string Name = "";
    public int LastRecord;
    public int Record;
    public int Rank;
    public bool IsVip;
    public string Avatar = "";

    public void UpdateLastRecord() => LastRecord = Record;
}
