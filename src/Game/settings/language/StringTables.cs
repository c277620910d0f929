/// <summary>
/// Gathers the names of the string tables, so that callers share one spelling of each.
/// </summary>
public static class StringTables
{
    public const string Default = Loc.DefaultTable;
    public const string Kelpo = "KelpoCommon";
    public const string Vumo = "VumoCommon";
    public const string Setting = "Settings";
    public const string Rate = "Rate";
    public const string Pass = "Pass";
    public const string Daily = "DailyCheckIn";
}
