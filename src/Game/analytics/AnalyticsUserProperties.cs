/// <summary>
/// Names the properties recorded about a player; ThinkingData fills the install-source ones from
/// the attribution and the time zone and language once localisation has started. Changing a string
/// would start a new property instead of continuing the recorded one.
/// </summary>
public static class AnalyticsUserProperties
{
    public const string AD_LTV = "lt_ad_value";
    public const string LOGIN_DAYS = "lt_login_days";
    public const string INSTALL_DAYS = "lt_install_days";
    public const string INSTALL_DATE = "install_date";
    public const string STREAK_LOGIN_DAYS = "streak_login_days";
    public const string MAX_STREAK_LOGIN_DAYS = "max_streak_login_days";
    public const string ADJUST_NETWORK = "adjust_network";
    public const string ADJUST_CAMPAIGN = "adjust_campaign";
    public const string ADJUST_ADGROUP = "adjust_adgroup";
    public const string ADJUST_CREATIVE = "adjust_creative";
    public const string USER_TIME_ZONE = "user_timezone";
    public const string USER_LANGUAGE = "user_language";
    public const string MAX_LEVEL = "max_lv";
}
