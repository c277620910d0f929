/*
 * Exercises the home screen's widget strip: slot uniqueness, column layout, pop-up turns, taps and
 * shakes, lock and timer labels, the tutorial finger and the pulse effect. Tests that need a strip
 * get a HomeEventController from Strip, hang ProbeWidgets on its node and hand them to
 * SetupWidgets before asking it for anything. Pop-up callbacks record a name and then wait, so the
 * recorded list shows the order while the test moves game time forward.
 */
using Vumo;
using static Vumo.HomeEventBase;

public sealed class HomeStripTests
{
    [Fact]
    public void Every_widget_of_the_game_has_a_slot_and_no_two_declare_the_same_place_or_turn()
    {
        var widgets = typeof(HomeEventBase)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(HomeEventBase)));
        Assert.All(widgets, widget => Assert.True(StripWidgets.SlotOf(widget) is not null, widget.Name));

        // DistinctBy keeps one slot per key, so equal counts prove that no key repeats. The second
        // key is a pair: two widgets may share a PositionIndex as long as they hang on opposite
        // sides.
        var slots = StripWidgets.All.Select(entry => entry.Slot).ToList();
        Assert.Equal(slots.Count, slots.DistinctBy(slot => slot.Priority).Count());
        Assert.Equal(slots.Count, slots.DistinctBy(slot => (slot.Direction, slot.PositionIndex)).Count());
    }

    [Theory]
    [InlineData(5, 1f, 150)]
    [InlineData(6, 0.9f, 138)]
    public void A_crowded_column_shrinks_and_a_gap_closes_at_once(int count, float scale, int step)
    {
        using var game = TestGame.WithManagers();
        var strip = Strip(game);
        // Positions 0, 3, 6 and so on leave holes, yet the widgets are expected one step apart, so
        // PositionIndex only ranks them and is no row number. With five widgets the third sits at
        // -80 - 2 * 150 = -380, with six at -80 - 2 * 138 = -356.
        var widgets = Enumerable
            .Range(0, count)
            .Select(i => ProbeWidget.On(strip.Node, new StripSlot(-i, SideDirection.Left, i * 3)))
            .ToArray();
        strip.SetupWidgets([.. widgets]);
        Assert.Equal(scale, widgets[2].Node.LocalScale.X);
        Assert.Equal(new Vector2(-295, -80 - 2 * step), widgets[2].Node.AnchoredPosition);

        // SetupWidgets is not called again: the strip has to notice the loss itself within the
        // next frames. The third widget becomes the second, and six widgets become five, which
        // restores the full step, so both cases end at -80 - 150 = -230.
        widgets[1].Node.Destroy();
        game.Frames();
        Assert.Equal(new Vector2(-295, -230), widgets[2].Node.AnchoredPosition);
    }

    [Fact]
    public void Pop_ups_take_turns_by_priority_even_when_a_widget_goes_and_idling_follows_while_the_player_is_there()
    {
        using var game = TestGame.WithManagers();
        var strip = Strip(game);
        var turns = new List<string>();
        // Declared before it is assigned because its own callback reads its Lifetime. The callback
        // runs only during the pass, when the variable is set.
        ProbeWidget leaver = null!;
        leaver = ProbeWidget.On(strip.Node, StripSlot.Of<HomeEventLava>(), () => Turn("lava", leaver.Lifetime));
        var last = ProbeWidget.On(strip.Node, StripSlot.Of<HomeEventMultipleChoice>(), () => Turn("weekly"));
        // The list order differs from the expected turns on purpose: box, lava, weekly can only
        // come from the slots' priorities.
        strip.SetupWidgets([
            last,
            leaver,
            ProbeWidget.On(strip.Node, StripSlot.Of<HomeEventLvBox>(), () => Turn("box")),
        ]);

        var pass = strip.ShowPopupDialog();
        // Each turn lasts one second, so after 1.5 seconds the box is done and lava is halfway.
        // Destroying lava's widget now hits a pop-up that waits on that widget's lifetime, and the
        // pass must still reach weekly.
        game.Wait(1.5);
        Assert.Equal(["box", "lava"], turns);
        leaver.Node.Destroy();
        game.Await(pass);
        Assert.Equal(["box", "lava", "weekly"], turns);

        // Idling starts only some time after the pass. The pointer move between the two
        // five-second waits counts as a sign of the player, and two idles are expected by then.
        game.Wait(1.1);
        Assert.Equal(0, last.Idles);
        game.Wait(5);
        InputFeed.Move(new Vector2(100, 100));
        game.Wait(5.4);
        Assert.Equal(2, last.Idles);

        // A player who has left the game alone is not called on again and again.
        game.Wait(30);
        Assert.Equal(2, last.Idles);

        Task Turn(string name, CancellationToken token = default)
        {
            turns.Add(name);
            return Wait.Seconds(1, token);
        }
    }

    [Fact]
    public void A_visit_brings_two_invitations_or_tours_in_turn_and_the_next_visits_the_rest_each_once()
    {
        using var game = TestGame.WithManagers();
        var strip = Strip(game);
        var shown = new List<string>();
        var ever = new HashSet<string>();
        (string Name, StripSlot Slot, PopupDue Due)[] plan =
        [
            ("lava", StripSlot.Of<HomeEventLava>(), PopupDue.Invitation),
            ("box", StripSlot.Of<HomeEventLvBox>(), PopupDue.OwnRule),
            ("pass", StripSlot.Of<HomeEventPass>(), PopupDue.Tour),
            ("flower", StripSlot.Of<HomeEventFlowerRush>(), PopupDue.Invitation),
            ("unicorn", StripSlot.Of<HomeEventUnicorn>(), PopupDue.Invitation),
            ("power", StripSlot.Of<HomeEventPowerRush>(), PopupDue.Invitation),
            ("weekly", StripSlot.Of<HomeEventMultipleChoice>(), PopupDue.OwnRule),
        ];
        var widgets = new List<HomeEventBase>();
        foreach (var (name, slot, due) in plan)
        {
            var widget = ProbeWidget.On(strip.Node, slot, () => Show(name));
            // Due must be set before the pass starts. The probe resets it to OwnRule when it
            // shows, so a shown invitation stops using up a later visit's share of two.
            widget.Due = due;
            widgets.Add(widget);
        }
        strip.SetupWidgets(widgets);

        // Five widgets are invitations or tours, and two fit in a visit, which gives 2 + 2 + 1
        // over three visits and nothing on the fourth. Box and weekly follow their own rule, so
        // the first visit shows them on top of its two.
        string[][] visits =
        [
            ["box", "pass", "flower", "weekly"],
            ["unicorn", "power"],
            ["lava"],
            [],
        ];
        foreach (var visit in visits)
        {
            shown.Clear();
            game.Await(strip.ShowPopupDialog());
            Assert.Equal(visit, shown);
        }

        // Each pop-up shows while it is due, and it is due until it has shown once.
        Task Show(string name)
        {
            // The set outlives a visit while the shown list is cleared, so a pop-up that is called
            // again on a later visit leaves no second entry.
            if (ever.Add(name))
                shown.Add(name);
            return Wait.Seconds(0.2f);
        }
    }

    [Fact]
    public void Entering_quick_taps_and_shakes_leave_a_widget_as_it_was()
    {
        using var game = TestGame.WithManagers();
        var strip = Strip(game);
        var widget = ProbeWidget.On(strip.Node, StripSlot.Of<HomeEventLvBox>());
        strip.SetupWidgets([widget]);
        game.Await(strip.PlayEnterAnimation()).Wait(0.1);
        Assert.InRange(widget.Node.LocalRotation.Z, -0.23f, 0);

        game.Wait(1);
        // Taps in quick succession overlap each other's animations. If one started from a scale
        // that another had left behind, the widget would not come back to exactly 1 below.
        for (var tap = 0; tap < 4; tap++)
            game.Tap(widget.Node.ScreenCenter());
        // A shake returns null while another is running on the widget, so the second call must not
        // start. After 0.6 seconds the widget accepts one again.
        Assert.NotNull(widget.PlayLRShakeAnimation(widget.Direction));
        Assert.Null(widget.PlayLRShakeAnimation(widget.Direction));

        game.Wait(0.6);
        Assert.Equal((1, Vector3.Zero), (widget.Node.LocalScale.X, widget.Node["Bg"].LocalPosition));
        Assert.Equal(new Vector2(-295, -80), widget.Node.AnchoredPosition);
        Assert.NotNull(widget.PlayLRShakeAnimation(widget.Direction));
    }

    [Fact]
    public void A_widget_shows_its_unlock_level_and_when_its_time_is_over()
    {
        using var game = TestGame.WithManagers(level: 10);
        var widget = ProbeWidget.On(game.Canvas, StripSlot.Of<HomeEventPass>());
        // The player is at level 10: level 11 still shows the lock, while a level equal to the
        // player's own counts as reached and hides it.
        widget.SetUnlockLevel(11);
        Assert.True(game.Sees("LV 11"));
        widget.SetUnlockLevel(10);
        Assert.False(game.Sees("LV"));

        widget.SetExpireAt(TimeUtils.GetUnixTimestamp() + 2);
        Assert.False(game.Sees("Finished"));
        game.Until("Finished", 5);
    }

    [Theory]
    [InlineData(SideDirection.Left)]
    [InlineData(SideDirection.Right)]
    public void A_widgets_finger_reaches_in_from_the_middle_of_the_screen(SideDirection side)
    {
        using var game = TestGame.WithManagers();
        var strip = Strip(game);
        var widget = ProbeWidget.On(strip.Node, new StripSlot(0, side, 0));
        strip.SetupWidgets([widget]);
        game.Await(widget.Node.Add<HomeEventTutorial>().ShowFinger()).Wait(0.5);

        // Both centres are taken in screen coordinates because the finger and the widget need not
        // share a parent. On the left side the middle of the screen lies at a larger X than the
        // widget, on the right side at a smaller one.
        var (tip, hand) = (widget.Node.ScreenCenter().X, game.Find<Finger>().Node["Hand"].ScreenCenter().X);
        Assert.True(side == SideDirection.Left ? hand > tip : hand < tip, $"hand at {hand}, widget at {tip}");
    }

    [Fact]
    public void A_pulse_waits_beats_and_rests()
    {
        using var game = TestGame.WithManagers();
        var dot = game.Canvas.AddChild(Ui.Group("Dot").With<PulsateEffect>(pulse => pulse.Delay = 1));
        // The waits add up, and the elements are evaluated from left to right: the samples fall at
        // 0.9, 1.25, 3.25 and 5.05 seconds. The first lies inside the one-second delay, the second
        // in a beat, the third in a rest and the last in another beat.
        float[] scales = [ScaleAfter(0.9), ScaleAfter(0.35), ScaleAfter(2), ScaleAfter(1.8)];
        Assert.Equal([1, 1.3f, 1, 1.3f], scales, (a, b) => Math.Abs(a - b) < 0.06f);

        float ScaleAfter(double seconds)
        {
            game.Wait(seconds);
            return dot.LocalScale.X;
        }
    }

    /// <summary>
    /// Puts the layer on the canvas before adding the controller, and returns it without widgets,
    /// so the caller still has to run SetupWidgets.
    /// </summary>
    private static HomeEventController Strip(TestGame game) =>
        game.Canvas.AddChild(Ui.Layer("HomeEvents")).Add<HomeEventController>();
}
