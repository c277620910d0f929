/*
 * Checks the order in which component hooks run and what becomes of nodes when they are switched
 * off, destroyed, cloned or left behind by a scene change. Probe writes its hooks with the node's
 * name to the static Calls list, and the tests step frames and compare that list. Most of them use
 * the tree built by Probes: Root with an active Child and an inactive Hidden, and a probe on all
 * three. The final test instead changes nodes from another thread and expects to be refused.
 */
namespace Zorbel.Engine.Tests;

public sealed class LifeCycleTests : WorldTest
{
    /// <summary>
    /// Shared by the probes of a test. A boot resets statics, so each test begins with an empty
    /// list, and a test that boots midway loses what was noted before.
    /// </summary>
    private static readonly List<string> Calls = [];

    [Fact]
    public void A_template_is_created_and_enabled_before_its_awaiter_resumes_and_starts_after()
    {
        Step();
        Load().Forget();
        Step();

        // Creation runs from the children up to the root and reaches Hidden too. Enabling and
        // starting run from the root down and leave Hidden out.
        Assert.Equal(
            "Child created, Hidden created, Root created, Root enabled, Child enabled, resumed, Root start, Child start",
            string.Join(", ", Calls)
        );

        Calls.Clear();
        Scenes.Root["Root/Hidden"].SetActive(true);
        Step();
        // Hidden was created with the template, so its first activation only enables and starts
        // it.
        Assert.Equal(["Hidden enabled", "Hidden start"], Calls);

        static async Task Load()
        {
            await Assets.Instantiate("Tests/Probes", Scenes.Root);
            Calls.Add("resumed");
        }
    }

    [Fact]
    public void In_a_scene_everything_is_created_before_anything_starts_and_starts_before_its_first_frame()
    {
        Scenes.Load("Tests/Probes").Forget();
        Step(2);

        // Only the last two entries are compared, as the notes of creating and enabling come
        // before them.
        Assert.Equal(["Root start", "Child start"], Calls[^2..]);
        Assert.Equal(0, Scenes.Root.Require<Probe>().FramesAtStart);
    }

    [Fact]
    public void Frames_focus_pause_and_quit_reach_active_nodes_once_for_each_change()
    {
        var root = Assets.Spawn("Tests/Probes", Scenes.Root);
        root["Child"].SetActive(false);
        Step(3);
        // The order is Root, Child, Hidden. Both inactive nodes are still found but counted no
        // frames.
        Assert.Equal([3, 0, 0], root.GetAllInChildren<Probe>().Select(probe => probe.Frames));
        Calls.Clear();

        App.SetFocus(false);
        // Focus is already lost, so this second call is no change and must not be heard.
        App.SetFocus(false);
        App.SetPaused(true);
        App.SetPaused(false);
        List<string> heard = [];
        // Copied while the root is being destroyed, because the boot also resets Calls.
        // WhenDestroyed runs before the probe's own note, so the copy ends at "Root disabled".
        root.Require<Probe>().WhenDestroyed = () => heard = [.. Calls];
        Boot();

        Assert.Equal(["Root focus False", "Root pause True", "Root pause False", "Root quit", "Root disabled"], heard);
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_cancels_the_whole_subtree()
    {
        var root = Assets.Spawn("Tests/Probes", Scenes.Root);
        var probe = root.Require<Probe>("Child");
        // Fetched while the probe is alive, so that the token can still be asked after the probe
        // is gone.
        var lifetime = probe.Lifetime;

        root.Destroy();
        // A second call in the same frame must not run the hooks again; Assert.Single below would
        // find the doubled entries.
        root.Destroy();
        Assert.True(probe.IsAlive());
        Step();

        Assert.False(probe.IsAlive() || root.IsAlive());
        Assert.True(lifetime.IsCancellationRequested);
        Assert.Single(Calls, "Child disabled");
        // Hidden was never enabled, so it has nothing to disable, but it was created and must
        // therefore be destroyed.
        Assert.Single(Calls, "Hidden destroyed");
        Assert.Empty(Scenes.Root.Children);
    }

    [Fact]
    public void A_hook_that_throws_or_destroys_its_node_does_not_stop_the_others()
    {
        var doomed = new Node("Doomed");
        // The node is not in the scene yet, so OnCreated has not run and the hook can still be
        // set. It fires when the tree is added below.
        doomed.Add<Probe>().WhenCreated = () =>
        {
            doomed.Destroy();
            throw new InvalidOperationException("broken hook");
        };
        Scenes.Root.AddChild(new Node("Root", doomed)).Add<Probe>();
        Step();

        Assert.False(doomed.IsAlive());
        // Root's probe still starts although its child failed and went away during creation.
        Assert.Contains("Root start", Calls);
        Assert.Contains("broken hook", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Deactivating_stops_routines_but_not_tasks_tweens_or_delayed_calls()
    {
        var probe = Scenes.Root.AddChild(new Node("Root")).Add<Probe>();
        // The routine's token ends when the node is switched off, while the task below uses
        // Lifetime, which lasts until the probe is destroyed.
        probe.StartRoutine(token => Note("routine", token));
        Note("task", probe.Lifetime).Forget();
        probe.CallAfter(0.1f, () => Calls.Add("call"));
        probe.Node.TweenScale(2, 0.1f).Then(() => Calls.Add("tween"));

        probe.Node.SetActive(false);
        // Switching the node back on must not revive the routine, so "routine" stays missing from
        // the list below.
        probe.Node.SetActive(true);
        Calls.Clear();
        // The waits last 0.1 s, or 6 frames, so ten steps are enough for all that survive.
        Step(10);

        Assert.Equal(["Root start", "task", "call", "tween"], Calls);

        static async Task Note(string name, CancellationToken token)
        {
            // A cancelled wait throws here, so the name is written only by a flow that was left to
            // finish.
            await Wait.Seconds(0.1f, token);
            Calls.Add(name);
        }
    }

    [Fact]
    public void A_scene_change_spares_only_persistent_nodes_which_still_get_messages()
    {
        var old = Scenes.Root.AddChild(new Node("Old"));
        // Persist keeps Bridge out of the scene's own tree, so the load that removes Old leaves it
        // standing.
        Scenes.Persist(new Node("Bridge")).Add<Probe>();

        Scenes.Load("Tests/Probes").Forget();
        Step(2);

        Assert.False(old.IsAlive());
        Assert.Equal("Tests/Probes", Scenes.Name);
        Assert.True(Scenes.SendMessage("Bridge", nameof(Probe.Hear), "hello"));
        // Hidden exists in the new scene and has a probe, but it is inactive, so the message finds
        // no one and the answer is false.
        Assert.False(Scenes.SendMessage("Hidden", nameof(Probe.Hear), "unheard"));
        Assert.Equal("hello", Calls[^1]);
    }

    [Fact]
    public void A_clone_points_into_itself_and_has_none_of_the_listeners()
    {
        var root = Assets.Spawn("Tests/Probes", Scenes.Root);
        var probe = root.Require<Probe>();
        // One friend is inside the cloned tree and one outside it. The clone must swap the first
        // for its own Child and keep the second as it is.
        probe.Friends.AddRange([root["Child"], Scenes.Root]);
        probe.Heard += () => Calls.Add("listener");

        var copy = root.Clone(Scenes.Root);
        copy.Require<Probe>().Hear("hello");

        Assert.Equal([copy["Child"], Scenes.Root], copy.Require<Probe>().Friends);
        // The probe that was cloned still points at its own Child, so the list was not shared with
        // the clone and rewritten.
        Assert.Same(root["Child"], probe.Friends[0]);
        Assert.False(copy["Hidden"].IsActive);
        Assert.DoesNotContain("listener", Calls);
    }

    [Fact]
    public void A_headless_run_lets_only_the_frame_loop_change_a_live_node()
    {
        var live = NewNode("Live");
        // Nodes outside the scene may be built on any thread, so this returns null where the
        // changes to the live node below return an exception.
        var built = OnWorker(() => new Node("Built", new Node("Child")).With<Probe>().AtY(40));
        Action[] changes =
        [
            () => live.LocalPosition = Vector3.One,
            () => live.Size = new Vector2(10),
            () => live.SetActive(false),
            () => live.Add<Probe>(),
            () => live.AddChild(new Node("Added")),
            () => new Node("Adopted").SetParent(live),
            () => live.SendToBack(),
            () => live.Destroy(),
        ];

        foreach (var change in changes)
            Assert.IsType<InvalidOperationException>(OnWorker(change));
        Assert.Null(built);
        // The same kinds of change work on the test's own thread. The single child shows that
        // neither Added nor Adopted got in from the worker before the exception was thrown.
        live.AddChild(new Node("Added")).LocalPosition = Vector3.One;
        Assert.Single(live.Children);
    }

    /// <summary>
    /// Runs the change on a thread of its own and returns what it threw, or null. The exception is
    /// caught there because one left unhandled on a thread ends the process, and Join makes sure it
    /// is stored before it is read.
    /// </summary>
    private static Exception? OnWorker(Action change)
    {
        Exception? thrown = null;
        var worker = new Thread(() =>
        {
            try
            {
                change();
            }
            catch (Exception error)
            {
                thrown = error;
            }
        });
        worker.Start();
        worker.Join();
        return thrown;
    }

    /// <summary>
    /// Root has no With call of its own, yet the tests find a probe on it, which the parameter asks
    /// for.
    /// </summary>
    [Template("Tests/Probes")]
    private static Node Probes(Probe _) =>
        new("Root", new Node("Child").With<Probe>(), new Node("Hidden").With<Probe>().Hidden());

    private sealed class Probe : Component
    {
        public event Action? Heard;

        public Action? WhenCreated { get; set; }
        public Action? WhenDestroyed { get; set; }
        public int Frames { get; private set; }
        /// <summary>
        /// Null until OnStart has run, which tells a probe that has not started from one that
        /// started at frame 0.
        /// </summary>
        public int? FramesAtStart { get; private set; }

        public List<Node> Friends { get; } = [];

        /// <summary>
        /// Found by its name through SendMessage, so it has to keep this one text parameter. The
        /// note is written before the listeners are called.
        /// </summary>
        public void Hear(string text)
        {
            Calls.Add(text);
            Heard?.Invoke();
        }

        protected override void OnCreated()
        {
            Note("created");
            WhenCreated?.Invoke();
        }

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart()
        {
            // Taken before the first OnFrame if the order is right, so a value above zero would
            // mean that a frame came before the start.
            FramesAtStart = Frames;
            Note("start");
        }

        /// <summary>
        /// Counted rather than noted, so the lists that tests compare hold no entry for each frame.
        /// </summary>
        protected override void OnFrame() => Frames++;

        protected override void OnFocus(bool hasFocus) => Note($"focus {hasFocus}");

        protected override void OnPause(bool paused) => Note($"pause {paused}");

        protected override void OnQuit() => Note("quit");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed()
        {
            // Called before the note, so a handler that reads Calls does not yet see this probe as
            // destroyed.
            WhenDestroyed?.Invoke();
            Note("destroyed");
        }

        private void Note(string hook) => Calls.Add($"{Node.Name} {hook}");
    }
}
