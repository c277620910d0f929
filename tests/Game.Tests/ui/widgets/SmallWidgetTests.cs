/*
 * Exercises the small widgets one by one: stepper, progress bar, sliding input, finger and looping
 * scroll. Show adds a widget to the canvas of the shared TestGame, runs a frame and returns the
 * component to be tested. Time passes only through the game's own waits, taps and drags, so
 * repeats and animations can be checked at chosen moments.
 */
using Vumo;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithManagers();

    [Fact]
    public void A_held_stepper_repeats_after_a_second_and_steps_once_more_on_release()
    {
        var stepper = Show<Steppers>(Kit.Stepper("Stepper"));
        var button = stepper.Node["IncreaseButton"].ScreenCenter();

        // Nothing has happened after 0.95 seconds; at 1.27 seconds the number has gone up by 3.
        // The release adds the fourth step, and the further 2 seconds show that the repeating has
        // stopped.
        InputFeed.Press(button);
        _game.Wait(0.95);
        Assert.Equal(0, stepper.GetNumber());
        _game.Wait(0.32);
        Assert.Equal(3, stepper.GetNumber());
        InputFeed.Release(button);
        _game.Wait(2);

        Assert.Equal("4", stepper.Node.Require<Text>("Text").Value);
    }

    [Fact]
    public void A_stepper_at_its_bound_gives_notice_once_a_hold()
    {
        var stepper = Show<Steppers>(Kit.Stepper("Stepper"));
        var notices = 0;
        stepper.OnMinValueExceeded += () => notices++;
        // The handler is already attached here, yet the total below leaves no room for a notice
        // from this call, which only brings the number to its lower bound of 0.
        stepper.SetNumber(-5);
        var button = stepper.Node["DecreaseButton"].ScreenCenter();

        // A drag that ends where it began is a hold. It gives one notice however long it lasts,
        // and the two taps give one each, 3 in all.
        _game.Drag(button, button, seconds: 2).Tap(button).Tap(button);

        Assert.Equal((3, 0), (notices, stepper.GetNumber()));
    }

    [Fact]
    public void A_bar_counts_up_from_its_left_edge_and_never_overflows()
    {
        var bar = Show<ProgressBar>(Kit.Bar("Bar", Hue.Green, 100, 50, style: ProgressBar.TextStyle.Number));
        // At a width of 412 the full fill measures 400, the base for the sizes below.
        bar.Node.Wide(412);
        var fill = bar.Node["Bar"];
        (string, float) Shown() => (bar.Node.Require<Text>("Text").Value, MathF.Round(fill.Size.X));

        bar.SetPercent(3, 2);
        // The text shows the true count, while the fill stops at its full width.
        Assert.Equal(("3/2", 400), Shown());
        bar.SetPercent(0, 0);
        // A maximum of 0 gives an empty bar instead of a division by zero.
        Assert.Equal(("0/0", 0), Shown());

        var reached = 0;
        bar.SetPercent(0, 20);
        bar.IncreaseTo(10, 0.5f, count => reached = count);
        _game.Wait(0.6);

        Assert.Equal((("10/20", 200), 10), (Shown(), reached));
        // Half full, the fill is 200 wide and its left edge still lies at -200, so it grew to the
        // right only.
        Assert.Equal(-200, fill.LocalPosition.X + fill.Rect.Left, 0.01);
    }

    [Fact]
    public void A_sliding_input_moves_up_from_its_fourth_row_and_back_down()
    {
        var input = Show<SlidingInput>(Kit.SlidingBox("Input", "")).InputField;
        var text = input.Label.Node;

        input.Value = "one\ntwo\n\nfour";
        // The text has four rows, the empty one included, so a quarter of its height is one row,
        // the distance it must have moved up.
        var row = text.Size.Y / 4;
        Assert.InRange(row, 30, 45);
        Assert.Equal(row, text.AnchoredPosition.Y, 0.01);

        input.Value = "one\ntwo\nthree";
        Assert.Equal(0, text.AnchoredPosition.Y);
    }

    [Fact]
    public void A_finger_appears_mirrored_beside_its_point_and_lets_the_tap_through()
    {
        var finger = _game.Await(Finger.Show(_game.Canvas));
        var group = finger.Node.Require<CanvasGroup>();
        Assert.Equal(0, group.Alpha);

        finger.ShowFinger(new(100, 50), flipX: true);
        _game.Wait(0.3);

        // The finger stands 12 left of the point it was given, and the negative scale mirrors it.
        Assert.Equal(
            (new Vector2(88, 50), -0.8f, 1),
            (finger.Node.AnchoredPosition, finger.Node.LocalScale.X, group.Alpha)
        );
        // Hitting no node at all passes too; only a hit inside the finger fails.
        Assert.False(Pointers.NodeAt(finger.Node["Hand"].ScreenCenter())?.IsWithin(finger.Node) ?? false);
    }

    [Fact]
    public void A_looping_element_comes_back_at_the_other_side()
    {
        var cloud = Show<HorizontalLoopingScroll>(
            Ui.Group("Cloud").Sized(250).AtX(-450).With<HorizontalLoopingScroll>(loop => loop.Speed = -100)
        );

        _game.Wait(1);

        // Without looping, a second at -100 would take it from -450 to about -550.
        Assert.InRange(cloud.Node.AnchoredPosition.X, 445, 450);
    }

    public void Dispose() => _game.Dispose();

    private T Show<T>(Node node)
        where T : Component
    {
        _game.Canvas.AddChild(node);
        _game.Frames();
        return node.Require<T>();
    }
}
