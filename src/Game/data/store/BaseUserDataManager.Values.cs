public abstract partial class BaseUserDataManager
{
    /// <summary>
    /// Reads 0 until a time has been stored, since GetLong falls back to 0.
    /// </summary>
    public long FirstLaunchTime
    {
        get => GetLong(UserDataKeys.FirstLaunchTime);
        set => SetLong(UserDataKeys.FirstLaunchTime, value);
    }

    public long LastLaunchTime
    {
        get => GetLong(UserDataKeys.LastLaunchTime);
        set => SetLong(UserDataKeys.LastLaunchTime, value);
    }

    public int LastRetentionDay
    {
        get => GetInt(UserDataKeys.LastRetentionDay);
        set => SetInt(UserDataKeys.LastRetentionDay, value);
    }

    public int StreakLoginDays
    {
        get => GetInt(UserDataKeys.StreakLoginDays);
        set => SetInt(UserDataKeys.StreakLoginDays, value);
    }

    /// <summary>
    /// The setter compares the value neither with StreakLoginDays nor with the former maximum, so
    /// the caller must pass the higher one.
    /// </summary>
    public int MaxStreakLoginDays
    {
        get => GetInt(UserDataKeys.MaxStreakLoginDays);
        set => SetInt(UserDataKeys.MaxStreakLoginDays, value);
    }

    public int UserAccumulateTime
    {
        get => GetInt(UserDataKeys.UserAccumulateTime);
        set => SetInt(UserDataKeys.UserAccumulateTime, value);
    }

    public string InstallVersion
    {
        get => GetString(UserDataKeys.InstallVersion);
        set => SetString(UserDataKeys.InstallVersion, value);
    }

    /// <summary>
    /// The fallback "1.0.0" applies only while the key is absent, as GetString asks HasKey first; a
    /// stored empty string comes back as it is.
    /// </summary>
    public string LastLoginVersion
    {
        get => GetString(UserDataKeys.LastLoginVersion, "1.0.0");
        set => SetString(UserDataKeys.LastLoginVersion, value);
    }

    /// <summary>
    /// Kept as the member's number, so Rejected is stored as 2 and an absent key reads as Unknown.
    /// Renumbering ATTState would change the meaning of answers already stored.
    /// </summary>
    public ATTState LastAttState
    {
        get => (ATTState)GetInt(UserDataKeys.LastAttState);
        set => SetInt(UserDataKeys.LastAttState, (int)value);
    }

    /// <summary>
    /// Kept as 1 or 0; an absent key reads false, and any number but 0 reads true.
    /// </summary>
    public bool IsAttGuideShow
    {
        get => GetBool(UserDataKeys.IsAttGuideShow);
        set => SetBool(UserDataKeys.IsAttGuideShow, value);
    }

    public bool IsAttRewardClaim
    {
        get => GetBool(UserDataKeys.IsAttRewardClaim);
        set => SetBool(UserDataKeys.IsAttRewardClaim, value);
    }

    /// <summary>
    /// An int, unlike the long in LastPushShowTime, so what is stored here must fit into 32 bits.
    /// </summary>
    public int LastAttShowTime
    {
        get => GetInt(UserDataKeys.LastAttShowTime);
        set => SetInt(UserDataKeys.LastAttShowTime, value);
    }

    public int AttGuideShowCount
    {
        get => GetInt(UserDataKeys.AttGuideShowCount);
        set => SetInt(UserDataKeys.AttGuideShowCount, value);
    }

    public long LastPushShowTime
    {
        get => GetLong(UserDataKeys.LastPushShowTime);
        set => SetLong(UserDataKeys.LastPushShowTime, value);
    }

    public int PushGuideShowCount
    {
        get => GetInt(UserDataKeys.PushGuideShowCount);
        set => SetInt(UserDataKeys.PushGuideShowCount, value);
    }

    /// <summary>
    /// False until set, unlike switches such as IsSoundOn, which read as on while their key is
    /// absent.
    /// </summary>
    public bool IsRemoveAds
    {
        get => GetBool(UserDataKeys.IsRemoveAds);
        set => SetBool(UserDataKeys.IsRemoveAds, value);
    }

    /// <summary>
    /// AccountManager lists this key among its PrefKeys, so the count belongs to the account's
    /// preferences.
    /// </summary>
    public int ChangeNameCount
    {
        get => GetInt(UserDataKeys.ChangeNameCount);
        set => SetInt(UserDataKeys.ChangeNameCount, value);
    }

    public long LastBuyDailyTime
    {
        get => GetLong(UserDataKeys.LastBuyDailyTime);
        set => SetLong(UserDataKeys.LastBuyDailyTime, value);
    }

    public int FirstWin
    {
        get => GetInt(UserDataKeys.FirstWin);
        set => SetInt(UserDataKeys.FirstWin, value);
    }

    /// <summary>
    /// The setter replaces the number rather than adding to it, so a caller that counts must read
    /// it first.
    /// </summary>
    public int HeartHelped
    {
        get => GetInt(UserDataKeys.HeartHelped);
        set => SetInt(UserDataKeys.HeartHelped, value);
    }

    public int HeartReceived
    {
        get => GetInt(UserDataKeys.HeartReceived);
        set => SetInt(UserDataKeys.HeartReceived, value);
    }
}
