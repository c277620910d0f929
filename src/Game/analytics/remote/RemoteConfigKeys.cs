/// <summary>The names of the remotely tunable values, and what each is until the service says otherwise.</summary>
public static class RemoteConfigKeys
{
    /// <summary>
    /// These texts are the keys under which the service holds the values, so changing one cuts it
    /// off from its remote value.
    /// </summary>
    public const string OPEN_AD_PLATFORM = "ad_open";
    public const string OPEN_AD_BG_INTERVAL = "ad_open_bg_interval";
    public const string DAILY_REWARDS_BOUNDARY = "daily_checkin_boundary";
    public const string DAILY_REWARDS_INTERVAL = "daily_checkin_interval";
    public const string ATT_REWARD_CONFIG = "ATT_Reward";
    public const string PUSH_CONFIG = "push_config";
    public const string FIRST_INTERSTITIAL = "first_interstitial";
    public const string INTERSTITIAL_INTERVAL_ENTER = "ad_enter_interval";
    public const string INTERSTITIAL_INTERVAL_DONE = "ad_done_interval";
    public const string INTERSTITIAL_INTERVAL_RETRY = "ad_retry_interval";
    /// <summary>
    /// Gets no default in the methods below, so unless a feature declares one, an integer read
    /// gives 0 until the service supplies a value.
    /// </summary>
    public const string ADS_SHOWED_COUNT = "ads_showed_cnt";
    public const string RATE_SHOW = "rate_interval";
    public const string WIN_CONTINUE_DISPLAY = "win_continue_display";
    public const string FAIL_REDUCE_DIFFICULT = "fail_reduce_difficult";
    public const string DYNAMIC_DIFFICULTY_LEVEL = "dynamic_difficulty_level";
    public const string IAP_DAILY_LOGINDAY_CONDITION = "iap_daily_loginday_condition";
    public const string IAP_MILESTONE_LEVEL_CONDITION = "iap_milestone_level_condition";
    public const string IAP_BEGINNER_LOGINDAY_CONDITION = "iap_beginner_loginday_condition";
    public const string IAP_NOAD_LOGINDAY_CONDITION = "iap_noad_loginday_condition";
    public const string FIRST_HOLIDAY_BUNDLE = "first_holiday_bundle";
    public const string BLACK_FRIDAY_BUNDLE = "black_friday_bundle";
    public const string CHRISTMAS_BUNDLE = "christmas_bundle";
    public const string AD_EVENT_FOR_UA = "ad_events_for_ua";
    /// <summary>
    /// Holds a JSON list of CpeEventInfo. It has no default below either, and ReadCpeEvents takes a
    /// missing text as no events.
    /// </summary>
    public const string CPE_EVENT_FOR_UA = "cpe_events_for_ua";
    /// <summary>
    /// ABTestingManager reads -1 as outside the experiment, 1 as the variant and any other number
    /// as the baseline.
    /// </summary>
    public const string EXPERIMENT_LEVELLEFTTIME = "exp_levellefttime";

    /// <summary>
    /// Builds a new map on each call, in layers where the later one wins: shared values, this
    /// game's values, then those declared by features.
    /// </summary>
    public static Dictionary<string, object> GetDefaultValues()
    {
        Dictionary<string, object> defaults = new()
        {
            ["adsdk_enable_banner"] = true,
            ["adsdk_enable_interstitial"] = true,
            ["adsdk_enable_rewarded"] = true,
            [OPEN_AD_PLATFORM] = 0,
            [OPEN_AD_BG_INTERVAL] = 0,
            [DAILY_REWARDS_BOUNDARY] = "26,46",
            [DAILY_REWARDS_INTERVAL] = "5,4,3",
            [ATT_REWARD_CONFIG] = "10,5,3",
            [PUSH_CONFIG] = "10,5,3",
        };
        // Has to follow the shared values, because it replaces some of them.
        AddProjectDefaultValues(defaults);
        return defaults;
    }

    /// <summary>
    /// Adds this game's keys to those that all the studio's games share, and overrides two of them; a feature's own keys
    /// come from its <see cref="RemoteConfigDefaultAttribute"/>.
    /// </summary>
    public static void AddProjectDefaultValues(Dictionary<string, object> defaults)
    {
        // Replaces the shared true; the other two adsdk switches stay on.
        defaults["adsdk_enable_banner"] = false;
        // Replaces the shared 0.
        defaults[OPEN_AD_BG_INTERVAL] = 30;
        defaults[FIRST_INTERSTITIAL] = 19;
        defaults[INTERSTITIAL_INTERVAL_ENTER] = -1;
        defaults[INTERSTITIAL_INTERVAL_DONE] = 60;
        defaults[INTERSTITIAL_INTERVAL_RETRY] = 60;
        // Lists are stored as comma-separated text, the form that GetListIntRemoteConfig splits,
        // and single numbers as int.
        defaults[RATE_SHOW] = "15,102,997";
        defaults[WIN_CONTINUE_DISPLAY] = 1;
        defaults[FAIL_REDUCE_DIFFICULT] = 1;
        defaults[DYNAMIC_DIFFICULTY_LEVEL] = 50;
        defaults[IAP_DAILY_LOGINDAY_CONDITION] = 1;
        defaults[IAP_MILESTONE_LEVEL_CONDITION] = 20;
        defaults[IAP_BEGINNER_LOGINDAY_CONDITION] = 1;
        defaults[IAP_NOAD_LOGINDAY_CONDITION] = 1;
        defaults[FIRST_HOLIDAY_BUNDLE] = 1;
        defaults[BLACK_FRIDAY_BUNDLE] = "11/16-11/28";
        // Written as month/day. This range runs over the new year, so its end is earlier in the
        // calendar than its start, and a reader must not assume the opposite.
        defaults[CHRISTMAS_BUNDLE] = "12/14-01/03";
        defaults[AD_EVENT_FOR_UA] = "";
        // Matches NotInExperiment, so until the service assigns a group CheckLevelLeftTime records
        // nothing and hard levels keep their normal time limit.
        defaults[EXPERIMENT_LEVELLEFTTIME] = -1;
        // Runs last, so a declared value overrides one set above. Assigning by index also lets a
        // key occur twice without an exception; the last one enumerated wins.
        foreach (var (_, declared) in Assets.Declared<RemoteConfigDefaultAttribute>())
            defaults[declared.Key] = declared.Value;
    }
}
