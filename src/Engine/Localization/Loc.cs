namespace Zorbel.Engine;

/// <summary>Names a text of the string tables with its format arguments; a plain string converts to a literal text.</summary>
public readonly record struct Loc
{
    public const string DefaultTable = "Language";

    public Loc([StringKey] string key)
        : this(DefaultTable, key) { }

    public Loc([StringTable] string table, [StringKey] string key, params object?[] arguments) =>
        (Table, Key, Arguments) = (table, key, arguments);

    /// <summary>Null for a literal text.</summary>
    public string? Table { get; private init; }

    /// <summary>The entry's key, or the literal text itself.</summary>
    public string Key
    {
        get => field ?? "";
        private init;
    }

    public object?[] Arguments
    {
        get => field ?? [];
        private init;
    }

    public bool IsLiteral => Table is null;

    public static implicit operator Loc(string text) => new() { Key = text };

    public Loc With(params object?[] arguments) => this with { Arguments = arguments };

    /// <summary>The text in the current language.</summary>
    public override string ToString() => Table is null ? Key : Strings.Get(Table, Key, Arguments);
}
