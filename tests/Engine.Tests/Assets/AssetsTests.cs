/*
 * Checks how Assets finds, loads, counts and releases assets, and when loads complete. The static
 * methods marked with Asset supply small strings under test keys, so that only the picture tests
 * use real files. A load finishes during a later Step, not in the call itself, so the tests start
 * it, step, and then look at the result. Two probe components count or log frames to pin down that
 * moment.
 */
namespace Zorbel.Engine.Tests;

public sealed class AssetsTests : WorldTest
{
    [Fact]
    public void A_key_finds_its_asset_with_any_extension_or_none()
    {
        Assert.Same(Assets.Get<Sprite>("Kit/circle.png"), Assets.Get<Sprite>("Kit/circle"));
        Assert.Equal("ding", Assets.Get<string>("Tests/ding"));
    }

    [Theory]
    [InlineData("Kit/no_such_picture.png")]
    [InlineData("Kit/../Kit/circle.png")]
    [InlineData("Tests/ding.mp3")]
    public void A_missing_key_is_an_error_that_names_it(string key)
    {
        // The load does not throw here; its task fails in the step. The last key does exist, but
        // as a string and not a Sprite.
        var load = Assets.Load<Sprite>(key);
        Step();

        Assert.Contains(key, load.Task.Exception!.InnerException!.Message);
    }

    [Fact]
    public void Handles_are_counted_and_released_once()
    {
        var all = Assets.LoadAll<string>("Bells");
        var one = Assets.Load<string>("Tests/ding.mp3");
        Assert.Null(one.Result);
        Step();
        Assert.Equal(["ding", "dong"], all.Result!.Order());
        // One handle comes from the "Bells" label and one from the direct load; the second Release
        // below must not take the label's handle too.
        Assert.Equal(2, Assets.HandleCount("Tests/ding"));

        one.Release();
        one.Release();
        Assert.Equal(1, Assets.HandleCount("Tests/ding"));
    }

    [Fact]
    public void Nothing_is_instantiated_under_a_parent_that_has_gone()
    {
        var parent = Scenes.Root.AddChild(new Node("Parent"));
        parent.Destroy();
        Step();

        var load = Assets.Instantiate("Tests/Probes", parent);
        Step();

        Assert.True(load.Task.IsCanceled);
    }

    [Fact]
    public void An_asset_that_an_earlier_boot_left_in_memory_arrives_when_a_fresh_one_would()
    {
        List<int> framesSeen = [];
        for (var boot = 0; boot < 2; boot++)
        {
            // The first round loads the asset anew and the second may find it in memory; both must
            // arrive before the counter's first frame, hence two zeros.
            Boot();
            var counter = NewNode().Add<FrameCounter>();
            Arrive().Forget();
            Step(2);

            async Task Arrive()
            {
                await Assets.Load<string>("Tests/tick");
                framesSeen.Add(counter.Frames);
            }
        }

        Assert.Equal([0, 0], framesSeen);
    }

    [Asset("Tests/tick")]
    internal static string Tick() => "tick";

    [Fact]
    public void A_load_resumes_at_the_same_moment_whether_or_not_an_earlier_boot_loaded_the_asset()
    {
        // This puts "ding" in memory beforehand, while "first" is still to be loaded.
        Assets.Get<string>("Tests/ding");
        List<string> order = [];
        Scenes.Root.AddChild(new Node("Probe").With<FrameProbe>(probe => probe.Order = order));
        Step();
        // Drops the frame logged by the step above, so that only the next step is judged.
        order.Clear();

        // ExecuteSynchronously lets the continuation run as the task completes; queued to the
        // thread pool, it could log too late to show the true order.
        Assets
            .Load<string>("Tests/first")
            .Task.ContinueWith(_ => order.Add("first"), TaskContinuationOptions.ExecuteSynchronously);
        Assets
            .Load<string>("Tests/ding")
            .Task.ContinueWith(_ => order.Add("again"), TaskContinuationOptions.ExecuteSynchronously);
        Step();

        Assert.Equal(["first", "again", "frame"], order);
    }

    [Fact]
    public void A_class_that_declares_itself_is_found_with_its_declaration_but_its_subclasses_are_not()
    {
        Assert.Equal(
            [(typeof(DeclaredProbe), "probe")],
            Assets.Declared<ProbeAttribute>().Select(found => (found.Class, found.Declaration.Name))
        );
    }

    private sealed class ProbeAttribute(string name) : ClassDeclarationAttribute
    {
        public string Name => name;
    }

    [Probe("probe")]
    private class DeclaredProbe;

    /// <summary>
    /// Carries no attribute of its own; a search that counted inherited ones would return it as a
    /// second entry.
    /// </summary>
    private sealed class StandInProbe : DeclaredProbe;

    [Asset("Tests/first.txt")]
    internal static string First() => "first";

    private sealed class FrameProbe : Component
    {
        public List<string> Order { get; set; } = [];

        protected override void OnFrame() => Order.Add("frame");
    }

    [Asset("Tests/ding.mp3", Label = "Bells")]
    internal static string Ding() => "ding";

    [Asset("Tests/dong.mp3", Label = "Bells")]
    internal static string Dong() => "dong";

    private sealed class FrameCounter : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;
    }
}
