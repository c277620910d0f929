/*
 * Taps the middle of the screen and counts which taps reach a button, depending on its click
 * guard, its enabled state and a blocker above it. Each test starts its own TestGame, and Show
 * puts the button where those taps land.
 */
using Vumo;

public sealed class ButtonTests
{
    /// <summary>
    /// Three taps are made: two in a row and one 0.25 seconds later. Repeatedly drops only the
    /// second, OnlyOnce keeps just the first, and None counts them all.
    /// </summary>
    [Theory]
    [InlineData(ButtonPreventClickType.Repeatedly, 2)]
    [InlineData(ButtonPreventClickType.OnlyOnce, 1)]
    [InlineData(ButtonPreventClickType.None, 3)]
    public void The_guard_decides_how_many_of_a_double_tap_and_a_later_tap_count(
        ButtonPreventClickType guard,
        int expected
    )
    {
        using var game = TestGame.WithManagers();
        var clicks = 0;
        var button = Show(game, () => clicks++).With<Vumo_Button>(kit => kit.PreventClickType = guard);

        game.Tap(Screen.Size / 2).Tap(Screen.Size / 2).Wait(0.25).Tap(Screen.Size / 2);

        Assert.Equal(expected, clicks);
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void A_button_that_its_screen_disables_after_the_guard_stays_disabled()
    {
        using var game = TestGame.WithManagers();
        var clicks = 0;
        var button = Show(game, () => clicks++).Require<Button>();
        // The button is disabled from within its own click. The wait of a second outlasts the
        // guard, whose end must not enable the button again.
        button.Clicked += () => button.Enabled = false;

        game.Tap(Screen.Size / 2).Wait(1).Tap(Screen.Size / 2);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_blocker_swallows_taps_until_it_is_dismissed()
    {
        using var game = TestGame.WithManagers();
        var clicks = 0;
        Show(game, () => clicks++);
        var blocker = ClickBlocker.Show(game.Canvas);

        game.Tap(Screen.Size / 2).Wait(1);
        blocker.Dismiss();
        // A frame passes after the dismissal before the next tap, which is the only one to count.
        game.Frames().Tap(Screen.Size / 2);

        Assert.Equal(1, clicks);
    }

    private static Node Show(TestGame game, Action clicked)
    {
        var button = game.Canvas.AddChild(Kit.Button("Button", Hue.Green, "Go").OnClick(clicked));
        // The new button needs a frame before it can be tapped.
        game.Frames();
        return button;
    }
}
