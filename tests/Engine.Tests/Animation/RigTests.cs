/*
 * Drives a Rig through whole frames and checks its poses, events and completions. The constructor
 * builds one chest with two clips, "open" and "idle", and logs into _seen whatever the rig
 * reports. The tests then play, queue, stop, freeze or clone that rig, step time with Run or
 * OneFrameOf, and compare the log or the node's local values with the clips' keys.
 */
namespace Zorbel.Engine.Tests;

public sealed class RigTests : WorldTest
{
    private readonly List<string> _seen = [];
    private readonly Rig _rig;

    public RigTests()
    {
        Clip[] clips =
        [
            new Clip("open", 1)
                .MoveY("Lid", (0, 0), (1, 40))
                .Fade("Box", (0, 1), (1, 0.5f))
                .Event(0, "begin")
                .Event(0.5f, "pay")
                .Event(1, "end"),
            new Clip("idle", 0.5f)
                .Scale("Lid", (0, 1), (0.25f, 1.5f), (0.5f, 1))
                .Show("Glint", 0.2f, 0.3f)
                .Event(0.1f, "tick"),
        ];
        // These are the rest values that the clips build on: a move of 40 puts the lid at 140, and
        // a scale of 1.5 makes it 3.
        var box = Ui.Picture("Box", "Particles/ring.png")
            .Holding(Ui.Group("Lid").AtY(100).Scaled(2), Ui.Group("Glint").Hidden());
        var chest = Ui.Rig("Chest", clips, box, Ui.Group("Label").Following("Lid")).WithPicturesIn("Particles");
        _rig = Scenes.Root.AddChild(chest).Require<Rig>();
        // Events are logged by bare name and completions in parentheses, so one string shows their
        // order.
        _rig.EventFired += fired => _seen.Add(fired.Name);
        _rig.Completed += playback => _seen.Add($"({playback.Name})");
    }

    private Node Lid => _rig.Node["Box/Lid"];

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(123)]
    public void Events_fire_exactly_once_however_long_the_frames(int frames)
    {
        _rig.Play("open");
        _rig.Queue("idle", loop: true);
        // One "open" and two rounds of "idle" end at 2.0 seconds; the last 0.05 stays short of the
        // third tick, due at 2.1. With one frame, all of it falls in a single step.
        for (var i = 0; i < frames; i++)
            OneFrameOf(2.05 / frames);
        Assert.Equal("begin pay end (open) tick (idle) tick (idle)", string.Join(' ', _seen));
    }

    [Fact]
    public void A_clip_holds_its_last_pose_until_the_next_starts_from_rest()
    {
        _rig.Play("open");
        Run(2);
        Assert.Equal(140, Lid.LocalPosition.Y);
        Assert.Equal(Lid.Position, _rig.Node["Label"].Position);

        _rig.Play("idle");
        Run(0.25f);
        // The lid is back at 100 and the fade to 0.5 that "open" left is gone, since "idle"
        // touches neither; only its own peak scale, 2 × 1.5, shows.
        AssertNear(new(100, 3, 1), new(Lid.LocalPosition.Y, Lid.LocalScale.X, CanvasGroup.AlphaOf(Lid)));
        Assert.True(_rig.Node["Box/Glint"].IsActive);

        _rig.Stop();
        Assert.Equal((2, false), (Lid.LocalScale.X, _rig.Node["Box/Glint"].IsActive));
    }

    [Fact]
    public void A_clip_cut_short_by_its_own_event_fires_nothing_more()
    {
        // The listener switches clips inside the event, so the rest of the five-second frame must
        // drop "end" and the completion of "open". "idle" is not looped, so it ticks and completes
        // once.
        _rig.EventFired += fired =>
        {
            if (fired.Name == "pay")
                _rig.Play("idle");
        };
        _rig.Play("open");
        OneFrameOf(5);
        OneFrameOf(5);
        Assert.Equal("begin pay tick (idle)", string.Join(' ', _seen));
    }

    [Fact]
    public void A_failing_listener_costs_no_other_listener_its_event()
    {
        var paid = 0;
        _rig.EventFired += _ => throw new InvalidOperationException();
        _rig.EventFired += fired => paid += fired.Name == "pay" ? 1 : 0;
        _rig.Play("open");
        Run(2);
        // The throwing listener is called for begin, pay and end, hence three errors, yet the
        // later listener still counts its one "pay".
        Assert.Equal((1, 3), (paid, TakeErrors().Count));
    }

    [Fact]
    public void Freezing_holds_it_and_the_time_scale_hurries_it()
    {
        var playback = _rig.Play("open");
        _rig.IsFrozen = true;
        Run(1);
        Assert.Empty(_seen);

        (_rig.IsFrozen, _rig.TimeScale) = (false, 2);
        // At double speed half a second covers the whole one-second clip.
        Run(0.5f);
        Assert.True(playback.IsFinished);
    }

    [Fact]
    public void Only_a_rig_in_real_time_plays_on_while_game_time_stands_still()
    {
        var copy = _rig.Node.Clone(Scenes.Root).Require<Rig>();
        copy.InRealTime = true;
        _rig.Play("open");
        copy.Play("open");
        Time.Scale = 0;
        Run(0.5f);
        Assert.Equal(100, Lid.LocalPosition.Y);
        // Half-way from 100 to 140 is 120; the range leaves some room around it.
        Assert.InRange(copy.Node["Box/Lid"].LocalPosition.Y, 110, 130);
    }

    [Fact]
    public void A_copy_made_in_mid_animation_starts_from_rest_and_plays_by_itself()
    {
        _rig.Play("open");
        Run(0.5f);
        var copy = _rig.Node.Clone(Scenes.Root);
        // The original's lid is already under way here, so 100 shows that the copy took the rest
        // pose and not the current one.
        Assert.Equal(100, copy["Box/Lid"].LocalPosition.Y);

        _rig.Stop();
        copy.Require<Rig>().Play("open");
        Run(1);
        Assert.Equal((100, 140), (Lid.LocalPosition.Y, copy["Box/Lid"].LocalPosition.Y));
    }

    [Fact]
    public void A_slot_shows_a_named_picture_and_misspelt_names_fail_at_once()
    {
        _rig.SetPicture("Box", "star");
        Assert.Same(Assets.Get<Sprite>("Particles/star.png"), _rig.Node.Require<Image>("Box").Sprite);
        Assert.Contains("opne", Assert.Throws<ArgumentException>(() => _rig.Play("opne")).Message);
        // A wrong node name fails as the rig is built, before anything is played.
        Assert.Contains(
            "Ldi",
            Assert.Throws<ArgumentException>(() => Ui.Rig("Chest", [new Clip("idle", 1).Spin("Ldi")])).Message
        );
    }
}
