/// <summary>Names of the common clips.</summary>
public static class AudioEffects
{
    /// <summary>
    /// Each text must equal the name of a loaded clip, since GetAudioClip returns null for a name
    /// it does not find.
    /// </summary>
    public const string Click = "click";
    public const string CoinCollect = "gold_item_get";
    public const string CoinShow = "gold_item_show";
    public const string Whoosh = "whoosh";
    public const string Fail = "fail";
    public const string StreakOut = "streak_out";
}
