/*
 * These tests check how the registry starts its game managers, resets them and keeps them across a
 * relaunch. TestGame.WithManagers gives a game whose managers have all started, while the two
 * failure tests take TestGame.Bare and build their own "Managers" node, with a broken or a watched
 * manager on it. Two tests compare the live start sequence and the declared attributes with the
 * lists at the top of the class. The last two follow the player's stock and hearts through
 * restarts and a sign-out.
 */
using System.Reflection;
using Kelpo.Scripts;
using Kelpo.Scripts.Ad;
using Quillmoor.SpecialCollectible;
using Vumo.Lava;
using Vumo.MultipleChoiceBundle;

public sealed class ManagersTests
{
    /// <summary>The managers in the order in which they started before each declared its own place.</summary>
    /// <remarks>A new manager may come between any two of them without a change here.</remarks>
    private static readonly Type[] FirstOrder =
    [
        typeof(LocalizationManager),
        typeof(NetworkManager),
        typeof(AccountManager),
        typeof(AnalyticsManager),
        typeof(UpdateManager),
        typeof(DeeplinkManager),
        typeof(FirebaseManager),
        typeof(SyncDataManager),
        typeof(UserDataManager),
        typeof(InventoryManager),
        typeof(VibrationManager),
        typeof(PushManager),
        typeof(FontFallbackManager),
        typeof(AdManager),
        typeof(PuzzleStore),
        typeof(AudioManager),
        typeof(RewardManager),
        typeof(BoosterManager),
        typeof(SpecialCollectibleManager),
        typeof(HeartManager),
        typeof(FlowerRushManager),
        typeof(TeamManager),
        typeof(RankManager),
        typeof(TeamGoalManager),
        typeof(KeyHunterManager),
        typeof(UnicornManager),
        typeof(PowerRushManager),
        typeof(LavaManager),
        typeof(IapManager),
        typeof(IAPBundleManager),
        typeof(PassManager),
        typeof(MultipleChoiceBundleManager),
        typeof(EndlessManager),
        typeof(ABTestingManager),
        typeof(VumoManager),
    ];

    /// <summary>Managers that the registry does not start, for the one feature that would use them.</summary>
    private static readonly Type[] StartedByTheirUsers = [typeof(GameServiceManager)];

    [Fact]
    public void The_managers_keep_their_order_and_none_sits_on_the_registry_unstarted()
    {
        using var game = TestGame.WithManagers();
        var registry = Managers.Instance;

        // Only managers named in FirstOrder are kept from the sequence before the comparison, so a
        // new one in between passes, while a listed one that is missing, doubled or moved fails.
        Assert.Equal(
            FirstOrder,
            registry.StartSequence.Select(manager => manager.GetType()).Where(FirstOrder.Contains)
        );
        // The sequence must equal, in order, the IGameManager components on the registry's node,
        // so a manager that sits there without being in the start sequence fails here.
        Assert.Equal(registry.StartSequence, registry.Node.Components.OfType<IGameManager>());
    }

    [Fact]
    public void Every_manager_class_declares_a_place_of_its_own_in_the_start()
    {
        var classes = typeof(Managers).Assembly.GetTypes();
        var declared = classes.Where(type => type.IsDefined(typeof(GameManagerAttribute), inherit: false)).ToList();
        // A class escapes this list if it, or a class derived from it, carries the attribute, so a
        // plain base of a declared manager passes. The reverse does not hold: the attribute is
        // read without inheritance, and a class derived from a declared manager needs its own.
        var forgotten = classes.Where(type =>
            type is { IsClass: true, IsAbstract: false }
            && type.IsAssignableTo(typeof(IGameManager))
            && !declared.Exists(type.IsAssignableFrom)
            && !StartedByTheirUsers.Contains(type)
        );
        // Places must be unique. Two classes A and B that both declare 7 would give the line "7:
        // A, B", which the failed assertion then shows.
        var shared = declared
            .GroupBy(type => type.GetCustomAttribute<GameManagerAttribute>()!.Order)
            .Where(order => order.Count() > 1)
            .Select(order => $"{order.Key}: {string.Join(", ", order.Select(type => type.Name))}");

        Assert.Empty(forgotten);
        Assert.Empty(shared);
    }

    [Fact]
    public void All_managers_start_well_before_the_watchdog_and_a_reloaded_splash_changes_nothing()
    {
        using var game = TestGame.WithManagers();
        // These are taken before the launch so that the checks below can compare identity: the
        // launch must neither replace an instance nor add a second one beside it.
        var (registry, inventory, dispatcher) = (
            Managers.Instance,
            Managers.Inventory,
            MainThreadDispatcher.Instance()
        );
        Assert.True(Time.Now < 2);
        Assert.DoesNotContain(registry.StartSequence, manager => !manager.IsStarted());

        game.Launch().Frames(2);

        Assert.Same(registry, Assert.Single(Scenes.FindAll<Managers>()));
        Assert.Same(inventory, Assert.Single(Scenes.FindAll<InventoryManager>()));
        Assert.Same(dispatcher, MainThreadDispatcher.Instance());
        Assert.Single(Scenes.FindAll<BgmController>());
        Assert.True(Managers.IsReady());
    }

    [Fact]
    public void A_manager_that_throws_and_never_starts_holds_the_game_back_for_five_seconds_only()
    {
        using var game = TestGame.Bare(new RunOptions { Level = 5 }).ExpectError("broken");
        // The registry works with the components it finds on its node, so BrokenLava takes the
        // place of the ordinary LavaManager.
        Scenes.Root.AddChild(new Node("Managers").With<BrokenLava>().With<MainThreadDispatcher>().With<Managers>());

        game.Launch().Wait(4.5);
        // After 4.5 seconds, short of the five, the game is still held back by the one broken
        // manager. Vumo, the last in FirstOrder, has started all the same, so the exception did
        // not stop the managers behind it, and it was logged just once.
        Assert.False(Managers.IsReady());
        Assert.True(Managers.Vumo.IsStarted());
        Assert.Single(game.Log.Lines, line => line.Contains("broken"));

        // Two more seconds reach past the five-second limit, after which the home must open
        // although BrokenLava never started.
        game.Until(Quillmoor.SceneHelper.IsHomeScene, seconds: 2);
    }

    [Fact]
    public void A_reset_that_throws_does_not_spare_the_later_managers()
    {
        using var game = TestGame.Bare().ExpectError("broken");
        // LavaManager stands before PassManager in FirstOrder, which makes WatchedPass one of the
        // later managers that the throwing reset must not cut off.
        var node = Scenes.Root.AddChild(new Node("Managers").With<BrokenLava>().With<WatchedPass>().With<Managers>());

        Managers.ClearData();

        Assert.True(node.Require<WatchedPass>().WasCleared);
    }

    [Fact]
    public void The_start_stock_is_given_once_and_the_first_session_once_a_day()
    {
        using var game = TestGame.WithManagers();
        Assert.Equal((100, 3, true), (game.Stock("coin"), game.Stock("frozen"), Managers.IsFirstSession));
        // Spending all the coins makes a second gift visible: after the restart it would show as
        // 100 coins in stock and a total gain of 200, instead of 0 and 100.
        Managers.Inventory.Use("coin", 100, "test");

        game.Restart(away: TimeSpan.FromHours(1));
        Assert.Equal(
            (0, 100, false),
            (game.Stock("coin"), Managers.Inventory.GetTotalValueGain("coin"), Managers.IsFirstSession)
        );

        // One hour away stayed within the same day. Twelve more, thirteen in all, reach the next,
        // so this session counts as a first one again.
        game.Restart(away: TimeSpan.FromHours(12));
        Assert.True(Managers.IsFirstSession);
    }

    [Fact]
    public void A_player_who_signs_out_gets_the_start_stock_and_an_empty_heart_bank()
    {
        using var game = TestGame.WithManagers();
        // Each of the three calls changes a state that the sign-out has to undo: the coins, what
        // the VIP pass does to the hearts, and the bank of free hearts.
        Managers.Inventory.Add("coin", 900, "test");
        Managers.Heart.OnPassVipActivated();
        Managers.Heart.AddFreeHeart(FreeHeartType.Team, "Ada", 2);

        Managers.Account.SignOut();
        game.Wait(1);

        Assert.Equal((100, 3), (game.Stock("coin"), game.Stock("glove")));
        Assert.Equal(
            (5, 5, 0),
            (Managers.Heart.MAX_HEART, Managers.Heart.GetHeartCount(), Managers.Heart.GetTotalFreeHeartCount())
        );
    }

    /// <summary>
    /// It fails in both phases with the text "broken", which the tests name in ExpectError and
    /// count in the log.
    /// </summary>
    private sealed class BrokenLava : LavaManager
    {
        public override void Startup() => throw new InvalidOperationException("broken");

        public override void ClearData() => throw new InvalidOperationException("broken");
    }

    private sealed class WatchedPass : PassManager
    {
        public bool WasCleared { get; private set; }

        /// <summary>
        /// The base method is not called, so the flag tells only that the registry reached this
        /// manager.
        /// </summary>
        public override void ClearData() => WasCleared = true;
    }
}
