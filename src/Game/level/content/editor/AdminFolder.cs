namespace Kelpo.Scripts.Admin;

/// <summary>A folder of puzzles on the level-editor server.</summary>
public sealed class AdminFolder
{
    public int Id;

    /// <summary>By language code.</summary>
    public Dictionary<string, string>? Name;

    public Dictionary<string, object?>? Attr;

    public List<AdminPuzzle> AdminPuzzles = [];

    public string? EnName => Name?.GetValueOrDefault("en");

    public string? Type => Attr?.GetValueOrDefault("type")?.ToString();
}
