/*
 * Checks the way from raw input events to touches, keys and clicks. Events go into InputFeed and
 * take effect as frames are stepped, so each test queues first, then steps, then looks at Input,
 * at Pointers or at what its handlers have recorded. Pointers.NodeAt answers for a point straight
 * away, without any event.
 */
namespace Zorbel.Engine.Tests;

public sealed class InputTests : WorldTest
{
    [Fact]
    public void Events_of_one_frame_are_spread_so_that_each_frame_has_one_phase()
    {
        InputFeed.Move(At(-9, 0));
        InputFeed.Press(At(0, 0));
        InputFeed.Move(At(1, 0));
        InputFeed.Move(At(5, 0));
        InputFeed.Release(At(5, 0));
        InputFeed.Press(At(7, 0));

        // The query is lazy: each element steps one frame when ToList below asks for it. The two
        // moves after the press share one frame, and the second press waits until the release has
        // had its own.
        var phases = Enumerable.Range(0, 5).Select(_ => NextTouches().Single().Phase);

        Assert.Equal(
            [TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Stationary],
            phases.ToList()
        );
    }

    [Fact]
    public void The_second_finger_becomes_the_first_when_that_one_lifts()
    {
        InputFeed.Press(At(0, 0));
        InputFeed.Press(At(50, 0), finger: 1);
        Assert.Equal([0, 1], NextTouches().Select(touch => touch.FingerId));

        InputFeed.Release(At(0, 0));
        // The lifted finger still has its last frame here; from the next one on, finger 1 is
        // alone.
        Step();
        Assert.Equal(1, NextTouches().Single().FingerId);
    }

    [Fact]
    public void A_key_is_pressed_for_one_frame()
    {
        InputFeed.Key(Key.Escape);
        Step();
        Assert.True(Input.WasPressed(Key.Escape));
        Step();
        Assert.False(Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void A_graphic_takes_touches_even_unseen_until_it_is_told_not_to()
    {
        var below = Show(Box("Below"));
        // Clear in colour and faded to 0, the cover draws nothing but still takes the touch.
        // Fading also gives it the CanvasGroup that is switched off next.
        var cover = Show(Box("Cover", color: Color.Clear).Faded(0));
        Assert.Same(cover, Pointers.NodeAt(At(0, 0)));

        cover.Require<CanvasGroup>().TakesTouches = false;
        Assert.Same(below, Pointers.NodeAt(At(0, 0)));

        // A canvas of its own takes no touches until told to, so the box that was hit a moment ago
        // is now passed over.
        var nested = below.Add<Canvas>();
        Assert.Null(Pointers.NodeAt(At(0, 0)));

        nested.TakesTouches = true;
        InputFeed.Press(At(0, 0));
        Step();
        Assert.True(Pointers.IsOverUi());

        below.NoTouch();
        Step();
        Assert.False(Pointers.IsOverUi());
    }

    [Fact]
    public void Canvases_are_touched_by_camera_before_sorting_order()
    {
        Node BoxOn(int depth, int order)
        {
            var camera = Scenes.Root.AddChild(Camera.ForCanvases("Camera", depth)).Require<Camera>();
            return Scenes.Root.AddChild(Ui.Canvas("Canvas", camera, order)).AddChild(Box("Box"));
        }

        var front = BoxOn(depth: 2, order: 0);
        // Has the higher sorting order but the lower camera depth, and depth is compared first.
        BoxOn(depth: 1, order: 9);
        Assert.Same(front, Pointers.NodeAt(At(0, 0)));

        Assert.Same(Show(Box("Overlay")), Pointers.NodeAt(At(0, 0)));
    }

    [Fact]
    public void A_button_that_is_not_interactable_swallows_a_tap_and_a_disabled_one_passes_it_up()
    {
        var heard = "";
        var inner = Box("Inner").OnClick(() => heard += "a").OnClick(() => heard += "b").Require<Button>();
        Show(Ui.Group("Outer", inner.Node).OnClick(() => heard += "^"));

        Tap(At(0, 0));
        inner.Interactable = false;
        Tap(At(0, 0));
        (inner.Interactable, inner.Enabled) = (true, false);
        Tap(At(0, 0));

        // The first tap runs both inner handlers in the order they were added, and the outer one
        // hears nothing. The second is swallowed, and the third passes the disabled button and
        // reaches the outer one.
        Assert.Equal("ab^", heard);
    }

    [Fact]
    public void A_press_that_leaves_the_button_is_cancelled_or_outlives_it_is_no_click()
    {
        var button = Show(Box("Button").OnClick(() => Assert.Fail("It must not click."))).Require<Button>();

        // Ends 200 to the right, well outside a button that reaches 50 from its middle.
        Drag(At(0, 0), new(200, 0));
        InputFeed.Press(At(0, 0));
        InputFeed.Cancel();
        Step(2);
        Assert.False(button.IsPressed);

        InputFeed.Press(At(0, 0));
        Step();
        Assert.True(button.IsPressed);
        button.Node.Destroy();
        Step();
        InputFeed.Release(At(0, 0));
        Step();
    }

    [Fact]
    public void A_toggle_and_a_slider_report_what_the_finger_does_and_not_what_code_sets_silently()
    {
        List<float> heard = [];
        var toggle = Show(Box("Toggle").At(0, 300).With<Toggle>()).Require<Toggle>();
        var slider = Show(Box("Slider", 400).With<Slider>()).Require<Slider>();
        toggle.Changed += isOn => heard.Add(isOn ? 1 : 0);
        slider.Changed += heard.Add;

        toggle.SetSilently(true);
        Tap(At(0, 300));
        Drag(At(-100, 0), new(900, 0), frames: 1);

        // The silent change is not heard, so the tap turns the toggle off and reports 0. The
        // slider spans -200 to 200: pressing at -100 gives 100 / 400 = 0.25, and the move far past
        // its end is held at 1.
        Assert.Equal([0, 0.25f, 1], heard);
    }

    private static List<Touch> NextTouches()
    {
        Step();
        // Copies the touches into a new list, so that later frames cannot change what a test
        // already holds.
        return [.. Input.Touches];
    }
}
