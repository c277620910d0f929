/*
 * Checks single tweens: their start values, curves, clocks, paths and ways to end. Most tests
 * start a tween on a new node, let simulated time pass with Run and compare the node with a value
 * worked out by hand. Many set Ease.Linear so that progress equals elapsed time, because a tween
 * eases out when none is given.
 */
namespace Zorbel.Engine.Tests;

public sealed class TweenTests : WorldTest
{
    [Fact]
    public void A_tween_eases_out_from_the_value_it_finds_when_it_begins()
    {
        var node = NewNode();
        var tween = node.TweenLocalMoveX(200, 1).After(0.5f);
        // Moved after the tween was made but before its delay is over, so the start value must be
        // 100 and not 0. The tween owns X alone, so Y keeps its 7.
        node.LocalPosition = new(100, 7, 0);

        Run(1);
        // The move is 0.5 s old, and a quadratic ease-out gives 1 - 0.5² = 0.75 there: 100 + 0.75
        // * 100 = 175.
        AssertNear(new(175, 7, 0), node.LocalPosition);
        Run(0.5f);
        Assert.Equal(new(200, 7, 0), node.LocalPosition);
        Assert.True(tween.IsComplete);
    }

    /// <summary>
    /// The numbers follow from the formulas, such as 1 - 0.5³ = 0.875 for OutCubic and 1 - √(1 -
    /// 0.6²) = 0.2 for InCirc. OutBack and OutElastic pass 1 because they overshoot.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void Eases_are_the_standard_curves(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.At(time), 0.001f);

    [Fact]
    public void Relative_moves_and_shakes_add_up()
    {
        var node = NewNode();
        node.TweenLocalMoveBy(new(10, 0, 0), 0.3f);
        node.TweenLocalMoveBy(new(5, 20, 0), 0.7f);
        node.TweenShake(new(8, 8, 0), 0.5f);
        Run(1);
        AssertNear(new(15, 20, 0), node.LocalPosition);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tween_quietly_and_frees_whoever_waits()
    {
        var node = NewNode();
        var tween = node.TweenScale(2, 1).Then(() => Assert.Fail("It must not complete."));
        var endless = new Sequence().Append(node.TweenAngle(10, 1)).Forever();
        // Taken before the node is destroyed. The wait must finish without an exception although
        // the tween never counts as complete.
        var waiting = tween.Ended();

        node.Destroy();
        Run(2);
        Assert.True(waiting.IsCompletedSuccessfully);
        Assert.False(tween.IsComplete || endless.IsActive);
    }

    [Fact]
    public void Killing_a_nodes_tweens_spares_those_inside_sequences()
    {
        var node = NewNode();
        node.TweenScale(2, 1);
        new Sequence().Append(node.TweenLocalMoveX(50, 1));
        node.KillTweens();
        Run(1);
        Assert.Equal((1, 50), (node.LocalScale.X, node.LocalPosition.X));
    }

    [Fact]
    public void Completion_handlers_add_up_even_when_one_throws()
    {
        var calls = "";
        new Sequence()
            .Wait(0.1f)
            .Then(() => calls += "a")
            .Then(() => throw new InvalidOperationException())
            .Then(() => calls += "b");
        Run(1);
        Assert.Equal("ab", calls);
        // The throwing handler is logged as one error. Taking it here also keeps Dispose from
        // failing the test.
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void Each_tween_has_its_own_clock()
    {
        float fast = 0,
            normal = 0,
            real = 0;
        Tween.Value(0, 1, 1, v => fast = v).Eased(Ease.Linear).TimeScale = 2;
        Tween.Value(0, 1, 1, v => normal = v).Eased(Ease.Linear);
        Tween.Value(0, 1, 1, v => real = v).Eased(Ease.Linear).InRealTime();

        Run(0.25f);
        Time.Scale = 0;
        // Only the real-time tween moves on while the scale is 0, from 0.25 to 0.75. The fast one
        // stays at 0.25 * 2 = 0.5.
        Run(0.5f);
        AssertNear(new(0.5f, 0.25f, 0.75f), new(fast, normal, real));
    }

    [Fact]
    public void A_full_turn_goes_the_long_way_and_a_plain_one_the_short_way()
    {
        var (full, plain) = (NewNode(), NewNode());
        full.TweenFullTurn(new(0, 0, 360), 1).Eased(Ease.Linear).Forever();
        plain.TweenAngle(270, 2.5f).Eased(Ease.Linear);
        Run(1.25f);
        // After 1.25 turns 90 degrees are left. The plain tween takes the short way to 270, which
        // is -90, and is at -45 after half its time, read as 315.
        Assert.Equal(90, full.LocalEuler.Z, 0.1f);
        Assert.Equal(315, plain.LocalEuler.Z, 0.1f);
    }

    [Theory]
    [InlineData(PathKind.Linear, 100, 50)]
    [InlineData(PathKind.CatmullRom, 112.5f, 50)]
    [InlineData(PathKind.Bezier, 75, 50)]
    public void A_path_is_halfway_at_half_its_length(PathKind kind, float x, float y)
    {
        var node = NewNode();
        // The node's own position, zero, is the first point of the path. The straight path is 300
        // long, so its half, 150, lies at (100, 50); the Bezier's middle X is (3 * 100 + 3 * 100)
        // / 8 = 75.
        node.TweenLocalPath([new(100, 0, 0), new(100, 100, 0), new(0, 100, 0)], 1, kind).Eased(Ease.Linear);
        Run(0.5f);
        AssertNear(new(x, y, 0), node.LocalPosition);
        Run(0.5f);
        AssertNear(new(0, 100, 0), node.LocalPosition);
    }
}
