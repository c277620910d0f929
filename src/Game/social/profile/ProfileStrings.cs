internal static class ProfileStrings
{
    public const string Table = "VumoCommon";

    public static Loc Of(string key) => new(Table, key);
}
