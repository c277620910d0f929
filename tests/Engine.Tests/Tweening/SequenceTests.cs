/*
 * Checks how a Sequence lays its steps on one time line: order, loops, easing, killing and binding
 * to a node. Each test builds a sequence on a fresh node, moves the world on with Run or
 * OneFrameOf, then reads the node or what the callbacks noted. Nothing starts a sequence by hand,
 * since stepping the world plays it.
 */
namespace Zorbel.Engine.Tests;

public sealed class SequenceTests : WorldTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(180)]
    public void Steps_run_in_order_however_long_the_frames(int frames)
    {
        var node = NewNode();
        var seen = new List<string>();
        void Note(string what) => seen.Add($"{what} {node.LocalPosition.X}");
        new Sequence()
            .Call(() => Note("start"))
            .Append(node.TweenLocalMoveX(10, 0.5f).Then(() => Note("first")))
            .Join(node.TweenScale(2, 1))
            .Append(new Sequence().Wait(0.5f).Call(() => Note("nested")).Append(node.TweenLocalMoveX(30, 0)))
            .CallAt(0.75f, () => Note("inserted"))
            .Then(() => Note("done"));

        // Three seconds pass either as one frame or as 180 of 1/60 s. Each note holds X at its own
        // moment, so even the single long frame must stop at every callback on the way.
        for (var i = 0; i < frames; i++)
            OneFrameOf(3.0 / frames);
        Assert.Equal(["start 0", "first 10", "inserted 10", "nested 10", "done 30"], seen);
    }

    [Fact]
    public void Every_loop_starts_from_the_first_start_values_and_calls_back_once()
    {
        var node = NewNode();
        var (starts, ends) = (0, 0);
        new Sequence()
            .Call(() => starts++)
            .Wait(0.5f)
            .Append(node.TweenLocalMoveX(10, 0.25f))
            .Append(node.TweenLocalMoveX(40, 0.25f))
            .Join(node.TweenLocalMoveBy(new(0, 5, 0), 0.25f))
            .Call(() => ends++)
            .Forever();

        // One loop lasts 1 s, so 1.25 s ends inside the second wait, with X and Y back at zero.
        // Three more seconds reach 4.25 s: five loops begun, four ended.
        Run(1.25f);
        AssertNear(Vector3.Zero, node.LocalPosition);
        OneFrameOf(3);
        AssertNear(Vector3.Zero, node.LocalPosition);
        Assert.Equal((5, 4), (starts, ends));
    }

    [Fact]
    public void A_step_that_goes_back_and_forth_does_so_in_every_loop_of_its_sequence()
    {
        var node = NewNode();
        new Sequence().Append(node.TweenScale(2, 0.25f).Looped(4, LoopMode.BackAndForth)).Wait(1).Looped(2);
        var scales = new List<float>();
        for (var i = 0; i < 16; i++)
        {
            Run(0.25f);
            scales.Add(MathF.Round(node.LocalScale.X, 3));
        }
        Assert.Equal([2, 1, 2, 1, 1, 1, 1, 1, 2, 1, 2, 1, 1, 1, 1, 1], scales);
    }

    [Fact]
    public void An_ease_on_a_sequence_bends_its_whole_time_line()
    {
        var node = NewNode();
        new Sequence().Append(node.TweenLocalMoveX(100, 1).Eased(Ease.Linear)).Wait(1).Eased(Ease.InQuad);
        // Halfway through the 2 s line, InQuad gives 0.5² = 0.25, which is 0.5 s of inner time and
        // so half of the linear move.
        Run(1);
        Assert.Equal(50, node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_callback_that_kills_its_sequence_stops_the_rest_of_the_frame()
    {
        var node = NewNode();
        var sequence = new Sequence();
        sequence.Call(sequence.Kill).Append(node.TweenScale(2, 0.1f)).Then(() => Assert.Fail("It must not complete."));
        // This one frame would cover the whole 0.1 s tween, so an unchanged scale shows that
        // nothing after the kill was played.
        OneFrameOf(1);
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void A_sequence_outlives_a_steps_target_but_not_the_node_it_is_bound_to()
    {
        var node = NewNode();
        var free = new Sequence().Append(node.TweenScale(2, 1));
        var bound = new Sequence(node).Wait(1);
        node.Destroy();
        Run(1);
        Assert.Equal((true, false), (free.IsComplete, bound.IsComplete));
    }
}
