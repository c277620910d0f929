/// <summary>
/// Checks the motion helpers by stepping game time and sampling nodes at chosen moments: jumps,
/// waits on tweens and rig playback, list snapping, breathing buttons, opening clips and animation
/// events. The Game property boots one game on first use, and Dispose ends it after the test. Nodes
/// must be on the canvas before they are animated, and the sample times are tied to the durations
/// passed in, so changing one means recalculating the other.
/// </summary>
public sealed class MotionHelperTests : IDisposable
{
    // Booted by the test itself, whose awaits would otherwise resume outside the frame loop.
    private TestGame Game => field ??= TestGame.WithManagers();

    public void Dispose() => Game.Dispose();

    [Fact]
    public void A_parabolic_jump_peaks_after_its_rise_and_leaves_z_alone()
    {
        var node = Game.Canvas.AddChild(new Node("Item"));
        // The rise of 0.2 s would outlast the whole jump of 0.1 s, and such a call is refused with
        // an exception.
        Assert.Throws<ArgumentException>(() => node.DOParabolaJumpTo(default, 0.1f, 120, 0.2f));

        node.DOParabolaJumpTo(new(100, -50, 9), 0.4f, 120, 0.2f);
        Game.Wait(0.2);
        // At 0.2 s of 0.4 s, x is halfway to 100 and y is at the peak of 120. The target's z of 9
        // is ignored, so z stays 0.
        Assert.Equal(new(50, 120, 0), Vector3.Round(node.LocalPosition));
        Game.Wait(0.2);
        Assert.Equal(new(100, -50, 0), Vector3.Round(node.LocalPosition));
    }

    [Fact]
    public void Cancelling_a_wait_ends_the_flow_but_not_the_motion()
    {
        var rig = Game.Canvas.AddChild(Ui.Rig("Rig", [new Clip("idle", 1)])).Require<Rig>();
        var tween = rig.Node.TweenScale(2, 1).Forever();
        var playback = rig.Play("idle", loop: true);
        using var screen = new CancellationTokenSource();
        // The same tween and playback are each waited on twice, with the token and without, so
        // cancelling can be seen to end one wait and leave the other alone.
        Task[] cancelled = [tween.AsyncWaitForCompletion(screen.Token), playback.AsyncWaitForCompletion(screen.Token)];
        var (forTween, forLoop) = (tween.AsyncWaitForCompletion(), playback.AsyncWaitForCompletion());

        screen.Cancel();
        // 1.1 s outlasts the one-second idle clip. A wait on a looping clip therefore ends after
        // its first pass, while a wait on an endless tween ends only when the tween is killed.
        Game.Wait(1.1);
        Assert.All(cancelled, wait => Assert.True(wait.IsCanceled));
        Assert.Equal((true, false, true), (tween.IsActive, forTween.IsCompleted, forLoop.IsCompletedSuccessfully));

        tween.Kill();
        Game.Await(forTween, 0.1f);
    }

    [Theory]
    [InlineData(-200, -130)]
    [InlineData(300, 300)]
    [InlineData(900, 730)]
    public void An_overscrolled_list_snaps_back_to_its_limit(float from, float to)
    {
        var list = Game
            .Canvas.AddChild(Ui.Scroll("List", Ui.Group("Rows").High(1000)).Sized(400))
            .Require<ScrollView>();
        list.Content.AnchoredPosition = new(0, from);

        // Rows of 1000 in a view of 400 leave 600 to scroll. With 130 allowed at either end the
        // limits are -130 and 730, so 900 returns to 730 and 300 is left where it is.
        UiUtils.CheckScrollRectElastic(list, 130, 130, 0.05f);
        // The list is disabled while it snaps back and enabled again at the end, so a start within
        // the limits must leave it enabled at once.
        Assert.Equal(from == to, list.Enabled);
        Game.Until(() => list.Enabled, 1);
        Assert.Equal(to, list.Content.AnchoredPosition.Y, 25f);
    }

    [Fact]
    public void A_breath_repeats_its_delay_and_stops_at_the_scale_it_began_with()
    {
        var breath = Game.Canvas.AddChild(Ui.Group("Button").Scaled(0.9f)).Add<BreathAnim>();
        breath.Play(1, 3);
        breath.Play(0, 0);

        Game.Wait(4.6 + 0.9);
        Assert.Equal(0.9f, breath.Node.LocalScale.X, 0.001f);
        Game.Wait(0.25);
        Assert.Equal(1.2f, breath.Node.LocalScale.X, 0.001f);

        breath.Stop();
        Game.Wait(0.3);
        // There is no tolerance here: stopping must restore exactly the 0.9 the button had before
        // Play, not a scale of 1.
        Assert.Equal(0.9f, breath.Node.LocalScale.X);
    }

    [Theory]
    [InlineData(false, "idle")]
    [InlineData(true, "hit")]
    public void An_opening_leads_into_the_loop_unless_it_is_cut_short(bool interrupted, string expected)
    {
        var rig = Game
            .Canvas.AddChild(Ui.Rig("Rig", [new("open", 1), new("idle", 1), new("hit", 1)]).With<SkeletonOpenAnim>())
            .Require<Rig>();
        Game.Wait(0.5);
        // The hit arrives halfway through the one-second opening. The later wait gives a leftover
        // follow-up to idle ample time to replace it wrongly.
        if (interrupted)
            rig.Play("hit");
        Game.Wait(3);
        Assert.Equal(expected, rig.Current?.Name);
    }

    [Fact]
    public void Bridges_that_share_a_clip_each_hear_every_event_once()
    {
        var clip = new Clip("Box", 1).Event(0.5f, "InnerOnAnimationEvent");
        Node Box() => Game.Canvas.AddChild(Ui.Group("Box").Animated(clip).With<AnimationEventBridge>());
        // This first box is never played. It only puts a second bridge on the same clip object, so
        // events registered once per bridge would be heard twice below.
        Box();
        var bridge = Box().Require<AnimationEventBridge>();
        var heard = new List<string>();
        bridge.OnAnimationStart += (name, _) => heard.Add($"{name} began");
        bridge.OnAnimationEvent += (name, _) => heard.Add($"{name} event");
        bridge.OnAnimationEnded += (name, evt) => heard.Add($"{name} ended on frame {MathF.Round(evt.Time * 60)}");

        bridge.Node.Require<ClipPlayer>().Play();
        Game.Wait(2);
        // Frames are counted at 60 a second, so the end of this one-second clip is reported on
        // frame 59, one before its full length.
        Assert.Equal(["Box began", "Box event", "Box ended on frame 59"], heard);
    }
}
