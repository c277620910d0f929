using Kelpo.Scripts;
using Kelpo.Scripts.Ad;
using Vumo.MultipleChoiceBundle;
using Vumo.StreakLine;

/// <summary>The registry through which every manager is reached. It starts them in order and outlives all scenes.</summary>
public sealed partial class Managers : Component
{
    private readonly List<IGameManager> _startSequence = [];

    /// <summary>Each manager under its own class and every base class of it that no earlier manager has.</summary>
    private readonly Dictionary<Type, IGameManager> _byClass = [];

    public static Managers Instance { get; private set; } = null!;

    public static LocalizationManager Localization => Get<LocalizationManager>();
    public static NetworkManager Network => Get<NetworkManager>();
    public static AccountManager Account => Get<AccountManager>();
    public static AnalyticsManager Analytics => Get<AnalyticsManager>();
    public static UpdateManager Updates => Get<UpdateManager>();
    public static DeeplinkManager Deeplink => Get<DeeplinkManager>();
    public static FirebaseManager Firebase => Get<FirebaseManager>();
    public static BaseSyncDataManager SyncData => Get<BaseSyncDataManager>();
    public static UserDataManager UserData => Get<UserDataManager>();
    public static InventoryManager Inventory => Get<InventoryManager>();
    public static VibrationManager Vibration => Get<VibrationManager>();
    public static PushManager Push => Get<PushManager>();
    public static FontFallbackManager FontFallback => Get<FontFallbackManager>();
    public static AdManager Ads => Get<AdManager>();
    public static PuzzleStore PuzzleStore => Get<PuzzleStore>();
    public static AudioManager Audio => Get<AudioManager>();
    public static RewardManager Reward => Get<RewardManager>();
    public static BoosterManager Booster => Get<BoosterManager>();
    public static BaseHeartManager Heart => Get<BaseHeartManager>();
    public static BaseTeamManager Team => Get<BaseTeamManager>();
    public static BaseRankManager Rank => Get<BaseRankManager>();
    public static BaseIapManager Iap => Get<BaseIapManager>();
    public static IAPBundleManager IAPBundle => Get<IAPBundleManager>();
    public static BasePassManager Pass => Get<BasePassManager>();
    public static BaseMultipleChoiceBundleManager MultipleChoiceBundle => Get<BaseMultipleChoiceBundleManager>();
    public static BaseEndlessManager Endless => Get<BaseEndlessManager>();
    public static ABTestingManager ABTesting => Get<ABTestingManager>();
    public static VumoManager Vumo => Get<VumoManager>();

    /// <summary>This game runs no streak line: only the developer tool's sample sets one, to show its screens.</summary>
    public static BaseStreakLineManager? StreakLine { get; internal set; }

    /// <summary>This game does not use the platform's cloud save.</summary>
    public static GameServiceManager? GameService => null;

    /// <summary>Every manager, in the order in which they start.</summary>
    internal IReadOnlyList<IGameManager> StartSequence => _startSequence;

    /// <summary>The manager of that class, or null before the registry is made.</summary>
    public static T Get<T>()
        where T : class => (Instance?._byClass.GetValueOrDefault(typeof(T)) as T)!;

    /// <summary>Every manager class, in the order of its <see cref="GameManagerAttribute"/>.</summary>
    private static IEnumerable<Type> StartOrder =>
        Assets.Declared<GameManagerAttribute>().OrderBy(found => found.Declaration.Order).Select(found => found.Class);

    /// <summary>The manager of that class that the node came with, such as a test's stand-in, or else a new one.</summary>
    private static IGameManager Make(Node registry, Type manager) =>
        (IGameManager)(
            registry.Components.FirstOrDefault(manager.IsInstanceOfType)
            ?? registry.Add((Component)Activator.CreateInstance(manager)!)
        );

    private void LoadManagers()
    {
        foreach (var declared in StartOrder)
        {
            var manager = Make(Node, declared);
            _startSequence.Add(manager);
            for (var type = manager.GetType(); type != typeof(Component) && type is not null; type = type.BaseType)
                _byClass.TryAdd(type, manager);
        }
    }

    /// <summary>Gives the managers the parts of them that are this game's own, before any of them starts.</summary>
    private static void FitToGame()
    {
        SyncData.PrimaryKey = global::SyncUserDataKeys.LEVEL;
        SyncData.OnPrimaryKeySync += HomeLvHelper.SkipLevelsWonElsewhere;
        Ads.AdDelegate = new AdDelegate();
        Deeplink.Handler = new DeeplinkHandler();

        Ads.EnableBanner(ProjectConstants.SHOWS_BANNER);
        SetBuiltinUrlImages();
        InitTools().Forget();
        NoteFirstSession();
    }
}
