/// <summary>
/// Ties profile text keys to one string table for the layouts.
/// </summary>
internal static class ProfileStrings
{
    public const string Table = StringTables.Vumo;

    public static Loc Of(string key) => new(Table, key);
}
