/// <summary>The key hunter as it ships: how long a period and its cool-down last, the chests and the boards.</summary>
public sealed class KeyHunterConfig
{
    public int ContinueSeconds;
    public int CdSeconds;
    public List<ChestData> Chests = [];

    /// <summary>Drawn by chest stage: boards 0 to 4 for the first two chests, 5 to 9 for the third, 10 to 12 after.</summary>
    public List<BoardData> Boards = [];
}
