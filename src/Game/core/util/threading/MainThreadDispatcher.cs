/// <summary>Carries callbacks from any thread to the main one, where they run in order on the next frame.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly Queue<Func<CancellationToken, Task>> _executionQueue = new();
    private static volatile MainThreadDispatcher? _instance;

    public static MainThreadDispatcher Instance() =>
        _instance ?? throw new InvalidOperationException("No MainThreadDispatcher found");

    public static void Enqueue(Action action) => EnqueueDelayed(action, 0);

    /// <param name="delay">Seconds of game time.</param>
    public static void EnqueueDelayed(Action action, float delay) => Enqueue(ActionWrapper(action, delay));

    public static void Enqueue(Func<CancellationToken, Task> routine) => Instance()._enqueue(routine);

    protected override void OnCreated()
    {
        // A reloaded splash brings another dispatcher; the first may have delayed actions waiting.
        if (_instance is not null)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        Scenes.Persist(Node);
    }

    protected override void OnFrame()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var routine))
                StartRoutine(routine);
        }
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    private static Func<CancellationToken, Task> ActionWrapper(Action action, float delay) =>
        async token =>
        {
            if (delay > 0)
                await Wait.Seconds(delay, token);
            action();
        };

    private void _enqueue(Func<CancellationToken, Task> routine)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(routine);
    }
}
