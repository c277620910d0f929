public sealed partial class TestGame
{
    /// <summary>The first day of the test clock's month, on which the seasons written by hand start.</summary>
    public const long ThisMonth = 1772323200;

    public const long LastMonth = 1770717600;

    /// <summary>Starts with a season written as the state file, and the tour seen unless told otherwise.</summary>
    public static RunOptions WithSeason(string season, int pending = 0, bool toured = true, RunOptions? on = null) =>
        (on ?? new()) with
        {
            Prepare = () =>
            {
                File.WriteAllText(DataFiles.PathOf(BasePassManager.STATE_PATH), season);
                Prefs.SetInt(UserDataKeys.PASS_TUTORIAL, toured ? 1 : 0);
                Prefs.SetInt(UserDataKeys.PASS_LAST_COLLECT, pending);
            },
        };

    public static string Season(long start = ThisMonth, int total = 0, bool vip = false, string more = "") =>
        $$"""{"StartTime":{{start}},"TotalPoints":{{total}},"IsVip":{{(vip ? "true" : "false")}},"VipUploaded":true{{more}}}""";
}
