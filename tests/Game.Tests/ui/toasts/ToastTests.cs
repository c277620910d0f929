/*
 * Checks short-lived messages: plain toasts, floating numbers and the tip bubble with its text,
 * rewards, arrow and timers. Tests show or lay out a toast on the canvas, advance game time to
 * just before and just after an expected change, and read alpha, size, position or whether it is
 * alive. Filling a tip is asynchronous and is awaited, with a further frame for layout, before its
 * size is read or it is positioned.
 */
using Vumo;

public sealed class ToastTests : IDisposable
{
    // Booted by the test itself, whose awaits would otherwise resume outside the frame loop.
    private TestGame Game => field ??= TestGame.WithManagers();

    public void Dispose() => Game.Dispose();

    [Fact]
    public void Toasts_overlap_take_no_touches_and_go_by_themselves()
    {
        var taps = 0;
        Game.Canvas.AddChild(Ui.TouchArea("Below").OnClick(() => taps++));
        // This one is not awaited before the next is shown, so both are up together. Show looks
        // its key up and fills in 3, while ShowNoKey prints its text as it stands.
        var localized = Vumo_Toast.Show(Game.Canvas, "KelpoCommon", "Time-Day", 3);
        var literal = Game.Await(Vumo_Toast.ShowNoKey(Game.Canvas, "Time-Finished"));

        // The tap goes to the middle of the canvas, where the toasts are, and must still reach the
        // touch area beneath them.
        Game.Wait(0.5).Tap(375, 667);
        Assert.Equal(
            ("3d", "Time-Finished", 1),
            (Game.Await(localized).ContentText!.Value, literal.ContentText!.Value, taps)
        );
        Game.Wait(1);
        Assert.False(literal.IsAlive());
    }

    [Fact]
    public void A_refreshed_toast_stays_until_the_refreshes_stop()
    {
        var toast = Game.Await(Toast.Show(Game.Canvas, "Time-Finished"));
        for (var i = 0; i < 6; i++)
        {
            Game.Wait(0.5);
            toast.RefreshStartTime();
        }
        // The loop has kept the toast up for 3 s. Counted from the last refresh, it is still
        // opaque at 0.95 s and gone by 1.3 s.
        Game.Wait(0.95);
        Assert.Equal(1, toast.Node.Require<CanvasGroup>().Alpha);
        Game.Wait(0.35);
        Assert.False(toast.IsAlive());
    }

    /// <summary>
    /// A very short duration is stretched: 0.2 s asked for still gives a life of 0.48 s.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.2f, 0.48f)]
    public void A_floating_number_rises_for_its_whole_life(float duration, float life)
    {
        var toast = Game.Await(AddNumberToast.Show(Game.Canvas, "+5", new(80, -40), duration, 42));
        Game.Wait(life - 0.05);
        // Starting at -40 and rising 42 ends at 2. The number is nearly there 0.05 s before it
        // dies, so the rise fills the life and does not finish early.
        Assert.Equal(2, toast.Node.LocalPosition.Y, 0.5f);
        Assert.True(toast.IsAlive());
        Game.Wait(0.1);
        Assert.False(toast.IsAlive());
    }

    [Theory]
    [InlineData(5, 5, 1)]
    [InlineData(6, 3, 2)]
    [InlineData(7, 4, 2)]
    public void A_tip_bubble_wraps_its_rewards_and_forgets_the_last_ones(int rewards, int columns, int rows)
    {
        var tip = NewTip();
        // The first filling exists only to be replaced. If its coin stayed, the next one would be
        // laid out for one reward too many.
        Game.Await(tip.SetRewards([new(RewardType.Coin, 1)]));
        Game.Await(tip.SetRewards([.. Enumerable.Repeat(new RewardItem(RewardType.Glove, 1), rewards)])).Frames();
        // Up to five rewards share one row. Seven are split into 4 and 3, which gives a width of
        // 4*118 + 34 = 506 and a height of 2*118 = 236.
        Assert.Equal(new(columns * 118 + 34, rows * 118), tip.Rect.Size);
    }

    [Theory]
    [InlineData("Short", 390, 110)]
    [InlineData("A much longer tip that cannot possibly be told in two lines of a narrow bubble", 570, 150)]
    public void A_tip_bubble_widens_for_three_lines(string text, float width, float height)
    {
        var tip = NewTip();
        var filling = tip.SetText("KelpoCommon", "Time-Finished", 150);
        // The words are swapped while the filling is still pending, so the bubble measures this
        // text and not the localized one.
        tip.Node.Require<Text>("Content").Value = text;
        Game.Await(filling).Frames();
        Assert.Equal(new(width, height), tip.Rect.Size);
    }

    [Fact]
    public void A_tip_bubble_below_a_point_aims_its_arrow_up_at_it()
    {
        var tip = NewTip();
        Game.Await(tip.SetText("KelpoCommon", "Time-Finished")).Frames();
        tip.SetBottomPos(new(200, 100, 0), CommonToastDirection.Right, 132);
        Game.Frames();

        var arrow = tip.Node["Arrow"];
        // The arrow stands 3 below the point it aims at and is turned by 180 degrees, while the
        // bubble reaches 132 to the right of its own origin.
        Assert.Equal(new(200, 97, 0), Vector3.Round(Game.Canvas.ToLocal(arrow.Position)));
        Assert.Equal(132, tip.Rect.Rect.Max.X, 0.01f);
        Assert.Equal(180, arrow.LocalEuler.Z, 0.01f);
    }

    [Theory]
    [InlineData(CommonToastDirection.Left, true)]
    [InlineData(CommonToastDirection.Left, false)]
    [InlineData(CommonToastDirection.Right, true)]
    [InlineData(CommonToastDirection.Right, false)]
    public void A_tip_bubble_reads_its_rewards_in_order_wherever_it_is_anchored(
        CommonToastDirection direction,
        bool isAbove
    )
    {
        var tip = NewTip();
        // The counts 1 to 7 double as identities, so each cell can be found again by its number.
        // Seven rewards make rows of 1 to 4 and 5 to 7.
        RewardItem[] rewards = [.. Enumerable.Range(1, 7).Select(count => new RewardItem(RewardType.Coin, count))];
        Game.Await(tip.SetRewards(rewards)).Frames();
        if (isAbove)
            tip.SetTopPos(new(200, 100, 0), direction, 132);
        else
            tip.SetBottomPos(new(200, 100, 0), direction, 132);
        Game.Frames();

        // Places are compared in canvas space, which includes any flip or shifted pivot that
        // anchoring applied to the bubble.
        var cells = tip.Node.GetAllInChildren<PreviewRewardItem>().ToDictionary(cell => cell.RewardItem.Count, Place);
        Assert.True(cells[1].X < cells[2].X && cells[2].X < cells[4].X, "The first row runs right to left.");
        Assert.True(cells[1].Y > cells[5].Y, "The first row is not on top.");
        Assert.True(cells[5].X < cells[7].X, "The second row runs right to left.");

        Vector3 Place(PreviewRewardItem cell) => Game.Canvas.ToLocal(cell.Node.Position);
    }

    [Fact]
    public void An_old_timer_never_hides_a_newer_tip()
    {
        var tip = NewTip();
        tip.DoScaleInAndOut(true, 3);
        // Right after the scale-in begins a fade-out is refused and returns null; a second later
        // the same call is accepted.
        Assert.Null(tip.DoFadeOut(true));
        Game.Wait(1);
        Assert.NotNull(tip.DoFadeOut(true));
        Game.Wait(0.1);

        tip.DoFadeInAndOut(true, 3);
        // The first timer would run out 3 s after the scale-in, which falls inside this wait. The
        // tip must outlast it and go only when the newer 3 s are over.
        Game.Wait(2.5);
        Assert.True(tip.IsToastShowing);
        Game.Wait(0.6);
        Assert.Equal((false, 0), (tip.IsToastShowing, tip.Node.Require<CanvasGroup>().Alpha));
    }

    private CommonToast NewTip() => Game.Canvas.AddChild(CommonToast.Layout()).Require<CommonToast>();
}
