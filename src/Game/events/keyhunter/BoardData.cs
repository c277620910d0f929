using Newtonsoft.Json;

/// <summary>A screw board: its grid and its blocks, in the order in which they are built and drawn.</summary>
public sealed class BoardData
{
    public int Rows;
    public int Cols;
    public List<BlockData> Blocks = [];

    /// <summary>An independent copy, so that play never changes the configured board.</summary>
    public BoardData DeepCopy() => JsonConvert.DeserializeObject<BoardData>(JsonConvert.SerializeObject(this))!;
}
