using Newtonsoft.Json;

/// <summary>
/// A block of a board. Its shape lists the rows of its bounding box from the top, joined by '-': '1' is a cell of the
/// block, which holds a screw, and '0' a cell that is not.
/// </summary>
public sealed class BlockData
{
    public const string ONE_CELL = "1";

    /// <summary>Every shape that a block can have, each with a template of its own.</summary>
    public static readonly string[] Shapes =
    [
        "1",
        "11-10",
        "11",
        "1-1",
        "01-11",
        "11-11",
        "10-10-11",
        "111-010",
        "11-01",
        "111-100",
        "11-01-01",
        "11-10-10",
        "010-111",
        "10-11-10",
    ];

    public string Shape = ONE_CELL;

    /// <summary>The lower-left corner on the board, in board units of 100 to a cell.</summary>
    public int PosX;
    public int PosY;

    /// <summary>An index into the block colours.</summary>
    public int Color;

    /// <summary>One entry per cell of the bounding box, row by row from the top; true while it holds a screw.</summary>
    public bool[] Screws = [];

    /// <summary>Pays keys and coins when its last screw is out.</summary>
    public bool IsPrize;

    /// <summary>The screws of a fresh block, and the keys that a prize block pays however many were out before.</summary>
    [JsonIgnore]
    public int BlockCount => Shape.Count(cell => cell == '1');

    [JsonIgnore]
    public int Rows => Shape.Count(cell => cell == '-') + 1;

    [JsonIgnore]
    public int Cols => Shape.IndexOf('-') is >= 0 and var end ? end : Shape.Length;

    [JsonIgnore]
    public int ScrewsLeft => Screws.Count(held => held);

    public void InitScrews() => Screws = [.. Shape.Where(cell => cell != '-').Select(cell => cell == '1')];
}
