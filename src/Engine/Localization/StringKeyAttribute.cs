namespace Zorbel.Engine;

/// <summary>
/// Marks a parameter that takes the key of a string table's entry, so that the audit looks up every key passed to it:
/// in the table that a <see cref="StringTableAttribute"/> parameter beside it names, else in <see cref="Table"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class StringKeyAttribute : Attribute
{
    public string Table { get; init; } = Loc.DefaultTable;
}
