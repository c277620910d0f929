/// <summary>
/// These tests check who owns loaded assets and where queued work runs. Assets are loaded on behalf
/// of a node, and the handle counts show that destroying it, or its parent, gives them back; frames
/// must run after Destroy before that can be seen. The last test feeds the dispatcher from another
/// thread and checks the order, the delay and the thread of the actions.
/// </summary>
public sealed class LoadingTests
{
    private const string Picture = "Splash/tray.png";

    [Fact]
    public void Everything_loaded_for_a_node_is_released_with_it_even_when_loaded_twice()
    {
        using var game = TestGame.Bare();
        var parent = Scenes.Root.AddChild(new Node("Parent"));
        var owner = game.Await(CreateOwner());
        AddressableUtils.AsyncLoadAs<Sprite>(owner, Picture);

        Assert.NotNull(game.Await(AddressableUtils.AsyncLoadAs<Sprite>(owner, Picture).Task));
        // The picture was requested twice for the same owner, yet one handle is held, so a single
        // release is enough.
        Assert.Equal((1, 1), (Assets.HandleCount(Picture), Assets.HandleCount(ProfileAssetCache.PATH)));

        parent.Destroy();
        game.Frames(2);
        Assert.Equal((0, 0), (Assets.HandleCount(Picture), Assets.HandleCount(ProfileAssetCache.PATH)));

        async Task<Node> CreateOwner()
        {
            var node = await AddressableUtils.AsyncLoadAsSceneObject(ProfileAssetCache.PATH, parent);
            Assert.NotNull(node.Require<AddressCell>().Handle);
            return node;
        }
    }

    [Fact]
    public void A_missing_asset_fails_its_caller_but_a_destroyed_owner_ends_the_wait_quietly()
    {
        using var game = TestGame.Bare();
        var owner = Scenes.Root.AddChild(new Node("Owner"));
        var missing = AddressableUtils.AsyncLoadAsSceneObject("No/such/template", owner);
        game.Frames(2);
        // A missing asset reaches the caller as a failed task, whereas further down a destroyed
        // owner just makes the awaited result null.
        Assert.IsType<MissingAssetException>(missing.Task.Exception!.InnerException);
        Assert.False(missing.IsValid);

        owner.Destroy();
        game.Frames();
        Assert.Null(game.Await(Assets.Load<Sprite>(Picture).WithSilentCancellation(owner)));
    }

    [Fact]
    public void Queued_actions_run_in_order_on_the_main_thread_past_one_that_throws()
    {
        using var game = TestGame.Bare().ExpectError("broken");
        // With no dispatcher in the scene yet, Enqueue throws instead of losing the action.
        Assert.Throws<InvalidOperationException>(() => MainThreadDispatcher.Enqueue(() => { }));
        Scenes.Root.AddChild(new Node("Dispatcher").With<MainThreadDispatcher>());
        var (ran, mainThread) = (new List<string>(), Environment.CurrentManagedThreadId);

        var worker = new Thread(() =>
        {
            // It is queued first but due after two seconds, so it must be absent at 1.9 s and last
            // at 2.1 s.
            MainThreadDispatcher.EnqueueDelayed(() => Note("late"), 2);
            MainThreadDispatcher.Enqueue(() => Note("first"));
            MainThreadDispatcher.Enqueue(() => throw new InvalidOperationException("broken"));
            MainThreadDispatcher.Enqueue(() => Note("second"));
        });
        worker.Start();
        // The worker ends before any frame runs, so all four actions are waiting when the main
        // thread starts on them.
        worker.Join();

        game.Wait(1.9);
        Assert.Equal(["first", "second"], ran);
        game.Wait(0.2);
        Assert.Equal("late", ran[^1]);

        // An action that ran on another thread would leave "on a worker" in the list and fail the
        // comparison.
        void Note(string name) => ran.Add(Environment.CurrentManagedThreadId == mainThread ? name : "on a worker");
    }
}
