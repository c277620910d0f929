using Kelpo.Scripts;
using Kelpo.Scripts.Ad;
using Quillmoor.SpecialCollectible;
using Vumo.Lava;
using Vumo.MultipleChoiceBundle;
using Vumo.StreakLine;

/// <summary>The registry through which every manager is reached. It starts them in order and outlives all scenes.</summary>
public sealed partial class Managers : Component
{
    public static BaseEndlessManager Endless = null!;

    public static Managers Instance { get; private set; } = null!;

    public static LocalizationManager Localization { get; private set; } = null!;
    public static NetworkManager Network { get; private set; } = null!;
    public static AccountManager Account { get; private set; } = null!;
    public static AnalyticsManager Analytics { get; private set; } = null!;
    public static UpdateManager Updates { get; private set; } = null!;
    public static DeeplinkManager Deeplink { get; private set; } = null!;
    public static FirebaseManager Firebase { get; private set; } = null!;
    public static BaseSyncDataManager SyncData { get; private set; } = null!;
    public static UserDataManager UserData { get; private set; } = null!;
    public static InventoryManager Inventory { get; private set; } = null!;
    public static VibrationManager Vibration { get; private set; } = null!;
    public static PushManager Push { get; private set; } = null!;
    public static FontFallbackManager FontFallback { get; private set; } = null!;
    public static AdManager Ads { get; private set; } = null!;
    public static PuzzleStore PuzzleStore { get; private set; } = null!;
    public static AudioManager Audio { get; private set; } = null!;
    public static RewardManager Reward { get; private set; } = null!;
    public static BoosterManager Booster { get; private set; } = null!;
    public static SpecialCollectibleManager SpecialCol { get; private set; } = null!;
    public static BaseHeartManager Heart { get; private set; } = null!;
    public static FlowerRushManager FlowerRush { get; private set; } = null!;
    public static BaseTeamManager Team { get; private set; } = null!;
    public static BaseRankManager Rank { get; private set; } = null!;
    public static TeamGoalManager TeamGoal { get; private set; } = null!;
    public static KeyHunterManager KeyHunter { get; private set; } = null!;
    public static UnicornManager Unicorn { get; private set; } = null!;
    public static PowerRushManager PowerRush { get; private set; } = null!;
    public static BaseLavaManager Lava { get; private set; } = null!;
    public static BaseIapManager Iap { get; private set; } = null!;
    public static IAPBundleManager IAPBundle { get; private set; } = null!;
    public static BasePassManager Pass { get; private set; } = null!;
    public static BaseMultipleChoiceBundleManager MultipleChoiceBundle { get; private set; } = null!;
    public static ABTestingManager ABTesting { get; private set; } = null!;
    public static VumoManager Vumo { get; private set; } = null!;

    /// <summary>This game runs no streak line.</summary>
    public static BaseStreakLineManager? StreakLine => null;

    /// <summary>This game does not use the platform's cloud save.</summary>
    public static GameServiceManager? GameService => null;

    public static void S_Destroy()
    {
        _isReady = false;
        Network = null!;
        Account = null!;
        Team = null!;
        Rank = null!;
        Analytics = null!;
        Updates = null!;
        Firebase = null!;
        UserData = null!;
        Localization = null!;
    }

    private void LoadCommonManagers()
    {
        Localization = Enlist<LocalizationManager>();
        Network = Enlist<NetworkManager>();
        Account = Enlist<AccountManager>();
        Analytics = Enlist<AnalyticsManager>();
        Updates = Enlist<UpdateManager>();
        Deeplink = Enlist<DeeplinkManager>();
        Firebase = Enlist<FirebaseManager>();
        SyncData = Enlist<SyncDataManager>();
        UserData = Enlist<UserDataManager>();
        Inventory = Enlist<InventoryManager>();
        Vibration = Enlist<VibrationManager>();
        Push = Enlist<PushManager>();
        FontFallback = Enlist<FontFallbackManager>();
    }

    private void LoadAdManager()
    {
        AdCallBridge.AdInitialize();
        Ads = Enlist<AdManager>();
    }

    private void LoadProjectManagers()
    {
        SyncData.PrimaryKey = global::SyncUserDataKeys.LEVEL;
        SyncData.OnPrimaryKeySync += HomeLvHelper.SkipLevelsWonElsewhere;
        Ads.AdDelegate = new AdDelegate();
        Deeplink.Handler = new DeeplinkHandler();

        PuzzleStore = Enlist<PuzzleStore>();
        Audio = Enlist<AudioManager>();
        Reward = Enlist<RewardManager>();
        Booster = Enlist<BoosterManager>();
        SpecialCol = Enlist<SpecialCollectibleManager>();
        Heart = Enlist<HeartManager>();
        FlowerRush = Enlist<FlowerRushManager>();
        Team = Enlist<TeamManager>();
        Rank = Enlist<RankManager>();
        TeamGoal = Enlist<TeamGoalManager>();
        KeyHunter = Enlist<KeyHunterManager>();
        Unicorn = Enlist<UnicornManager>();
        PowerRush = Enlist<PowerRushManager>();
        Lava = Enlist<LavaManager>();
        Iap = Enlist<IapManager>();
        IAPBundle = Enlist<IAPBundleManager>();
        Pass = Enlist<PassManager>();
        MultipleChoiceBundle = Enlist<MultipleChoiceBundleManager>();
        Endless = Enlist<EndlessManager>();
        ABTesting = Enlist<ABTestingManager>();

        Ads.EnableBanner(ProjectConstants.SHOWS_BANNER);
        SetBuiltinUrlImages();
        InitTools().Forget();
        NoteFirstSession();
    }

    private void LoadVumoManagers() => Vumo = Enlist<VumoManager>();

    /// <summary>Appends a manager to the start sequence: the one that the node came with, or else a new one.</summary>
    private T Enlist<T>()
        where T : Component, IGameManager, new()
    {
        var manager = Node.GetOrAddComponent<T>();
        _startSequence.Add(manager);
        return manager;
    }
}
