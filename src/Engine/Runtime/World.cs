using System.Reflection;

namespace Zorbel.Engine;

/// <summary>One boot of the game: the frame loop and the services that it steps.</summary>
public sealed class World : IDisposable
{
    public const int StepsPerSecond = 60;

    private static readonly FrameStage[] Stages = Enum.GetValues<FrameStage>();
    private static World? _current;

    private readonly Dictionary<Type, EngineService> _servicesByType = [];
    private readonly List<EngineService> _services = [];
    private readonly FrameContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    private World(HostOptions options)
    {
        Options = options;
        Catalogue = AssetCatalogue.For(options.AssetFolder, options.Assemblies);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is booted.");

    /// <summary>
    /// The thread of a headless world's frame loop, the only one that may change its live nodes; 0 in a window, where
    /// the check would cost every frame and the tests have already made it.
    /// </summary>
    internal static int GuardedThread { get; private set; }

    public HostOptions Options { get; }

    public AssetCatalogue Catalogue { get; }

    /// <summary>Starts the slow first steps of a boot on workers, for a host that has a window to open meanwhile.</summary>
    /// <param name="assemblies">Those whose assets and registries the world will gather.</param>
    public static void WarmUp(IReadOnlyList<Assembly> assemblies)
    {
        Sprite.WarmUp();
        var folder = AssetCatalogue.FindFolder();
        Task.Run(() => AssetCatalogue.For(folder, assemblies));
        Task.Run(() => Face.OfFamily(Font.DisplayFamily));
        Task.Run(Simulation.WarmUp);
        Task.Run(() => Newtonsoft.Json.JsonConvert.DeserializeObject<Dictionary<string, string>>("{}"));
    }

    /// <summary>Starts a world on the calling thread, which becomes its main thread.</summary>
    public static World Boot(HostOptions options)
    {
        _current?.Dispose();
        if (options.IsHeadless)
            StaticState.Reset(options.Assemblies);

        var world = _current = new World(options);
        GuardedThread = options.IsHeadless ? Environment.CurrentManagedThreadId : 0;
        SynchronizationContext.SetSynchronizationContext(world._context);
        Service<LifeCycle>();
        if (options.FirstScene is { } scene)
            Scenes.Replace(scene, Assets.Build(scene));
        return world;
    }

    public static T Service<T>()
        where T : EngineService, new()
    {
        var world = Current;
        if (world._servicesByType.TryGetValue(typeof(T), out var existing))
            return (T)existing;

        var service = new T();
        world._servicesByType.Add(typeof(T), service);
        world._services.Add(service);
        return service;
    }

    /// <summary>Runs one frame, without drawing it.</summary>
    public void Step(double seconds = 1.0 / StepsPerSecond)
    {
        SynchronizationContext.SetSynchronizationContext(_context);
        Time.Advance(seconds);
        (Options.Clock as SteppedClock)?.Advance(TimeSpan.FromSeconds(seconds));

        var lifeCycle = Service<LifeCycle>();
        foreach (var stage in Stages)
        {
            _context.RunPosted();
            lifeCycle.RunStarts();
            for (var i = 0; i < _services.Count; i++)
            {
                try
                {
                    _services[i].Step(stage);
                }
                catch (Exception error)
                {
                    Log.Exception(error);
                }
            }
        }
    }

    /// <summary>Quits in good order: the quit hooks run, every node is destroyed and the services finish their work.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        App.Broadcast(Hook.Quit);
        Scenes.Root.DestroyNow();
        Scenes.PersistentRoot.DestroyNow();
        for (var i = _services.Count - 1; i >= 0; i--)
            Log.Guard(_services[i].Shutdown);
        DataFiles.Flush();
        _current = null;
        GuardedThread = 0;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
