/// <summary>The names of the device's preferences. They are a stored format, odd spellings included.</summary>
public static class UserDataKeys
{
    // Endless bundle chain
    public const string EndlessLastStartTime = "EndlessLastStartTime";
    public const string EndlessCurProgress = "EndlessCurProgress";
    public const string EndlessIsNewOpen = "EndlessIsNewOpen";
    public const string EndlessLastPurchaseIndex = "EndlessLastPurchaseIndex";
    public const string EndlessLeftFreeRewards = "EndlessLeftFreeRewards";
    /// <summary>
    /// The stored name leaves out the endless chain that the constant's name mentions, so a search
    /// of saved preferences has to look for "lastShowDialogTime". No other dialog may take that
    /// general-sounding name for its own time.
    /// </summary>
    public const string LastShowEndlessDialogTime = "lastShowDialogTime";

    // Lives
    public const string Heart = "heart";
    public const string LastRecoverHeartTime = "lastRecoverHeartTime";
    public const string InfiniteHeartEndTime = "infiniteHeartEndTime";
    /// <summary>
    /// Differs from the entry below by a small h and a missing final s, and the two are separate
    /// entries. Correcting the value to match would make both constants read and write the same
    /// preference.
    /// </summary>
    public const string Old_FreeHesrt = "freeheart";
    public const string FreeHearts = "freeHearts";

    // Season pass
    public const string PASS_TUTORIAL = "pass_tutorial";
    /// <summary>
    /// The stored name has no "last" in it. Changing it to match the constant would leave the value
    /// already on a device unread.
    /// </summary>
    public const string PASS_LAST_COLLECT = "pass_collect";

    // Account
    public const string ACCOUNT_TOKEN = "TOKEN";
    /// <summary>
    /// Stored under a bare word, as the token above is, while the other account entries repeat
    /// their constant's name. New account entries must avoid both short names.
    /// </summary>
    public const string ACCOUNT_INFO = "ACCOUNT";
    public const string ACCOUNT_FACEBOOK_AVATAR = "ACCOUNT_FB_AVATAR";
    public const string ACCOUNT_NAME = "ACCOUNT_NAME";
    public const string ACCOUNT_AVATAR = "ACCOUNT_AVATAR";

    // Purchases and bonuses
    public const string TotalPurchaseRevenue = "totalPurchaseRevenue";
    /// <summary>
    /// Stored as "redeems", which shares no word with the constant beyond its stem.
    /// </summary>
    public const string RedeemedTokens = "redeems";

    // Push notifications
    public const string PUSH_PERMISSION_REQUEST_COUNT = "permissionRequestCount";
    /// <summary>
    /// The push entries from here on are stored without a push prefix and in another letter case,
    /// so the value cannot be worked out from the constant's name.
    /// </summary>
    public const string PUSH_FIREBASE_TOKEN = "firToken";
    public const string PUSH_APPLE_TOKEN = "appleToken";
    public const string PUSH_USER_INFO_DIRTY = "userInfoDirty";
    public const string PUSH_FIREBASE_ID_UPLOADED = "firIdUploaded";

    // Launches, consent and guides
    public const string FirstLaunchTime = "firstLaunchTime";
    public const string LastLaunchTime = "lastLaunchTime";
    public const string LastRetentionDay = "lastRetentionDay";
    public const string RateUsEnabled = "RateUsEnabled";
    public const string AcceptPrivacy = "AcceptPrivacy";
    public const string GdprStatus = "GdprStatus";
    public const string LastAttState = "LastAttState";
    public const string IsAttGuideShow = "isAttGuideShow";
    public const string IsAttRewardClaim = "isAttRewardClaim";
    public const string LastAttShowTime = "lastAttShowTime";
    public const string LastPushShowTime = "lastPushShowTime";
    public const string AttGuideShowCount = "attGuideShowCount";
    public const string PushGuideShowCount = "pushGuideShowCount";
    public const string InstallVersion = "InstallVersion";
    public const string LastLoginVersion = "lastLoginVersion";
    public const string LoginDays = "LoginDays";
    public const string StreakLoginDays = "StreakLoginDays";
    public const string MaxStreakLoginDays = "MaxStreakLoginDays";

    // Settings and profile
    public const string Sound = "sound";
    public const string Music = "music";
    public const string Vibrate = "vibrate";
    public const string IsRemoveAds = "IsRemoveAds";
    public const string ChangeNameCount = "changeNameCount";
    public const string AdjustAttrInfoStr = "adjustAttrInfoStr";
    public const string LastBuyDailyTime = "lastBuyDailyTime";
    public const string UserAccumulateTime = "UserAccumulateTime";
    public const string FirstWin = "firstWin";
    public const string HeartHelped = "heartHelped";
    /// <summary>
    /// The constant speaks of hearts received and the stored name of hearts requested. Both mean
    /// this one entry, so "heartRequested" is already taken and cannot be used for a count of
    /// requests.
    /// </summary>
    public const string HeartReceived = "heartRequested";

    // Tutorials and events
    public const string BoosterRocketTutorial = "boosterRocketTutorial";
    /// <summary>
    /// BoosterManager sets this when the free clock is spent as a level starts, not when the lesson
    /// is shown. Until then the tutorial can appear again on the unlock level.
    /// </summary>
    public const string BoosterClockTutorial = "boosterClockTutorial";
    public const string EXPERIMENT_LEVELLEFTTIME = "exp_levellefttime";

    // Levels
    public const string LastFirstEnterGameTime = "lastFirstEnterGameTime";
    public const string BoxGameGet = "boxGameGet";
    public const string CoinBoxGameGet = "coinBoxGameGet";
    public const string CoinBoxLastGet = "coinBoxLastGet";
    public const string StreakCount = "streakCount";
    /// <summary>
    /// An entry that was never written is read as -1 by UserDataManager, which keeps it apart from
    /// a stored streak of 0.
    /// </summary>
    public const string LastStreakCount = "lastStreakCount";
    /// <summary>
    /// Absent means true: the revive counts as free until false has been written. The same holds
    /// for the entry below.
    /// </summary>
    public const string IsNoSpaceReviveFree = "isNoSpaceReviveFree";
    public const string IsNoTimeReviveFree = "isNoTimeReviveFree";
    public const string LastFreeSpinUseTime = "lastFreeSpinUseTime";
    public const string IsStreakTutorialShow = "isStreakTutorialShow";
    public const string NextRandomPuzzleIndex = "nextRandomPuzzleIndex";
    public const string PuzzleReplays = "puzzleReplays";
    public const string CurStars = "curStars";
    public const string LastHomeStars = "lastHomeStars";
    public const string FinishPuzzleCountToday = "finishPuzzleCountToday";
    /// <summary>
    /// The day stamp of FinishPuzzleCountToday. The count is only believed while this time falls on
    /// today, so the two entries have to be kept or removed together.
    /// </summary>
    public const string LastFinishPuzzleTime = "lastFinishPuzzleTime";
    public const string RvReviveCount = "RvReviveCount";
    /// <summary>
    /// The day stamp of RvReviveCount, which reads as 0 once this time is no longer from today.
    /// </summary>
    public const string LastUpdateReviveCountTime = "LastUpdateReviveCountTime";
    public const string LastLvScore = "lastLvScore";
    public const string CurLvScore = "curLvScore";
    public const string CurLevelFailCount = "curLevelFailCount";

    // Pop-ups and offers
    public const string IsFirstShowTeamJoin = "isFirstShowTeamJoin";
    public const string LastShowDailyTime = "lastShowDailyTime";
    public const string LastShowMasterTime = "lastShowMasterTime";
    public const string LastShowNoAdTime = "lastShowNoAdTime";
    public const string LastShowMilestoneLevel = "lastShowMilestoneLevel";
    /// <summary>
    /// Stored without the word "Show", as is the Christmas entry below, unlike the other pop-up
    /// times in this group.
    /// </summary>
    public const string LastBlackFridayShowTime = "lastBlackFridayTime";
    public const string LastChristmasShowTime = "lastChristmasTime";
    /// <summary>
    /// The stored name has a small d in "data". Preference names are compared as text, so
    /// "UserDataVersion" would be a different, empty entry.
    /// </summary>
    public const string UserDataVersion = "UserdataVersion";
    public const string AlternateBundleIndex = "alternateBundleIndex";
    public const string CurrentBundleEndTime = "currentBundleEndTime";
    public const string CurrentBundle = "currentBundle";
    public const string LastShowBundleDialogTime = "lastShowBundleDialogTime";
}
