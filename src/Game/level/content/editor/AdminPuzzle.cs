namespace Kelpo.Scripts.Admin;

/// <summary>A puzzle as the level-editor server keeps it.</summary>
public sealed class AdminPuzzle
{
    /// <summary>0 until the puzzle is on the server.</summary>
    public int Id;

    /// <summary>By language code.</summary>
    public Dictionary<string, string>? Name;

    public byte[]? PuzzleData;

    public Dictionary<string, object?>? Attr;

    /// <summary>The folder it was listed in; not part of the binary form.</summary>
    public int FolderId;

    public string? EnName => Name?.GetValueOrDefault("en");
}
