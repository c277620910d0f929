namespace Zorbel.Dev;

/// <summary>
/// A parameter that takes an asset's key or a string's: marked so in the engine, or found to be passed on to one.
/// A string key's table is the argument at <see cref="TableArgument"/>, or else <see cref="Table"/>.
/// </summary>
internal sealed record KeyParameter(int Position, bool IsString, Spelling Table, int TableArgument = -1)
{
    public Spelling TableIn(Spelling[] arguments) => TableArgument >= 0 ? arguments[TableArgument] : Table;
}
