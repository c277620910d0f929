/// <summary>Where a gain came from, as analytics names it.</summary>
public static class GainWay
{
    /// <summary>
    /// RewardItemExtension.Claim passes such a value on for coins and counted items; hearts are
    /// credited without it.
    /// </summary>
    public const string PASS = "pass";
    public const string COIN_RV = "coinRv";
    /// <summary>
    /// MultiCoinDialogContent pays with this after a watched video, and with an empty string for
    /// the plain claim.
    /// </summary>
    public const string COIN_MULTIPLE = "coinMultiple";
    public const string TOOLS_COIN = "toolsCoin";
    public const string TOOLS_RV = "toolsRv";
    public const string SPECIAL_REWARD = "specialReward";
    public const string WIN_LEVEL_BOX = "winLevelBox";
    public const string DAILY = "daily";
    public const string PUSH_REWARD = "pushReward";
    public const string IAP = "iap";
    public const string ATT = "att";
    public const string ENDLESS = "endless";
    public const string TEAM_HELP = "teamHelp";
}
