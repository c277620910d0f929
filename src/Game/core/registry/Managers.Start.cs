using MessagePack;
using MessagePack.Resolvers;

public sealed partial class Managers
{
    /// <summary>After this many seconds the game goes on whatever the managers report.</summary>
    public const float MAX_WAIT_TIME = 5;

    private static bool _isReady;

    /// <summary>Whether this run is the first of the local day.</summary>
    public static bool IsFirstSession { get; private set; }

    public static bool IsMessagePackerResolverRegistered { get; private set; }

    public static bool IsReady() => _isReady;

    public static void AwakeFirstStep() => RegisterMessagePackResolvers();

    protected override void OnCreated()
    {
        // The splash is loaded again after a sign-in or sign-out, and brings a registry of its own.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Scenes.Persist(Node);
        CallBridge.Initialize();
        AdCallBridge.AdInitialize();
        RegisterMessagePackResolvers();
        LoadManagers();
        FitToGame();
        StartRoutine(StartupManagers);
        StartRoutine(ForceReady);
    }

    protected override void OnQuit() => Utils.GetCurrentUiCanvas()?.Destroy();

    private static void RegisterMessagePackResolvers()
    {
        if (IsMessagePackerResolverRegistered)
            return;

        IsMessagePackerResolverRegistered = true;
        MessagePackSerializer.DefaultOptions = MessagePackSerializerOptions.Standard.WithResolver(
            CompositeResolver.Create(
                BuiltinResolver.Instance,
                AttributeFormatterResolver.Instance,
                PrimitiveObjectResolver.Instance,
                GeneratedResolver.Instance,
                StandardResolver.Instance
            )
        );
    }

    /// <summary>
    /// A window draws its first frame after the first step. Starting the managers a frame after that puts the splash
    /// on the screen first, rather than after all of their first work.
    /// </summary>
    private static Task BeforeStartManagers(CancellationToken token) =>
        App.IsHeadless ? Task.CompletedTask : Wait.Frames(2, token);

    private static async Task ForceReady(CancellationToken token)
    {
        await Wait.Seconds(MAX_WAIT_TIME, token);
        _isReady = true;
    }

    private async Task StartupManagers(CancellationToken token)
    {
        await BeforeStartManagers(token);
        foreach (var manager in _startSequence)
            Log.Guard(manager.Startup);

        await Wait.Until(() => _startSequence.TrueForAll(GameManagerExtension.IsStarted), token);
        await Wait.Frame(token);
        _isReady = true;
    }
}
