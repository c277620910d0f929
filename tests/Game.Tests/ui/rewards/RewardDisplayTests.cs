/*
 * Checks how rewards are shown and collected: cells with icon and count, the detail bubble, the
 * coin shower, single reward flights and the curve maths. Tests build nodes on the canvas of a
 * game booted on first use, advance time and inspect what is left. The Shower and Target classes
 * stand at the ends of the collecting code and record its calls. Shower keeps its record in static
 * members, so a test must reset them before it starts a shower.
 */
using Kelpo;
using Vumo;

public sealed class RewardDisplayTests : IDisposable
{
    // Booted by the test itself, whose awaits would otherwise resume outside the frame loop.
    private TestGame Game => field ??= TestGame.WithManagers();

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// The kind of reward decides how the count reads: 120 is printed bare for type 0, 5 becomes x5
    /// for type 11, and 3600 is taken as seconds for type 31 and becomes 1h.
    /// </summary>
    [Theory]
    [InlineData(0, 120, "120")]
    [InlineData(11, 5, "x5")]
    [InlineData(31, 3600, "1h")]
    public void A_cell_shows_its_icon_and_its_kind_of_count(int type, int count, string text)
    {
        var reward = new RewardItem(RewardType.FromInt(type), count);
        var cell = Game.Await(RewardCell.Show(reward, Game.Canvas, showBackLight: false)).Node;
        Game.Frames(3);
        Assert.Equal(text, cell.Require<Text>("Count").Value);
        Assert.Same(Assets.Get<Sprite>(reward.Type.GetIconPath()), cell.Require<Image>("Icon").Sprite);
    }

    [Fact]
    public void An_outline_setting_of_zero_keeps_the_texts_own()
    {
        var canvas = Game.Canvas;
        var style = TextStyle.Default with { OutlineWidth = 0.2f };
        var label = Ui.Label("Label", "x3", style)
            .With<OutlineSet>(outline => (outline.outlineColor, outline.FaceDilate) = (Kit.Ink, 0.1f));
        // The setup gives OutlineSet a colour and a dilation but no width, so the width of 0.2
        // from the style must survive while the other two values replace the style's own.
        Assert.Equal(
            style with
            {
                OutlineColor = Kit.Ink,
                Thicken = 0.1f,
            },
            canvas.AddChild(label).Require<Text>().Style
        );
    }

    [Fact]
    public void A_bubble_in_the_top_corner_slides_in_and_flips_with_upright_cells()
    {
        var bubble = ShowBubble(at: new(340, 600));
        Game.Wait(0.3);

        // The element is so near the right edge that a centred bubble would stick out. Its
        // background is pushed left until its right side lies exactly at 750.
        Assert.Equal(750, bubble["Bg"].ToWorld(bubble["Bg"].Rect.Max.WithZ()).X, 0.01f);
        // 375 and 667 turn the element's canvas position into world coordinates. The offset of 90
        // is subtracted because the bubble has flipped to hang below the element, which gives
        // (715, 1181).
        Assert.Equal(new(375 + 340, 667 + 600 - 90 + 4, 0), Vector3.Round(bubble["Arrow"].Position));
        // The world scale must stay positive: cells mirrored together with the flipped bubble
        // would show -0.35.
        Assert.Equal(
            [0.35f, 0.35f, 0.35f],
            bubble.GetAllInChildren<RewardCell>().Select(cell => cell.Node.WorldScale.Y)
        );
    }

    [Fact]
    public void A_bubble_closes_at_a_new_touch_or_after_three_seconds_but_not_under_a_held_one()
    {
        Game.Frames();
        // The press comes before the bubble exists, so it is not a new touch. At 2.9 s the bubble
        // must still be fully opaque although the finger is down.
        InputFeed.Press(new(10, 10));
        var held = ShowBubble(at: Vector2.Zero);
        Game.Wait(2.9);
        Assert.Equal(1, held.Require<CanvasGroup>().Alpha);
        InputFeed.Release(new(10, 10));
        Game.Wait(0.4);
        Assert.False(held.IsAlive());

        var tapped = ShowBubble(at: Vector2.Zero);
        Game.Wait(0.3).Tap(10, 10).Wait(0.3);
        Assert.False(tapped.IsAlive());
    }

    /// <summary>
    /// The shower is capped: 20 requested coins give 8 flying ones, while 1 gives 1. With no coins
    /// or no counter there is nothing to animate, and the completion callback is the only step.
    /// </summary>
    [Theory]
    [InlineData(20, true, 8, "show collect update done")]
    [InlineData(1, true, 1, "show collect update done")]
    [InlineData(0, true, 0, "done")]
    [InlineData(5, false, 0, "done")]
    public void A_coin_shower_calls_back_exactly_once_and_leaves_nothing(
        int count,
        bool hasCounter,
        int coins,
        string steps
    )
    {
        var parent = Game.Canvas.AddChild(Ui.Group("Parent"));
        // The list is static and survives from one data row to the next, so earlier steps would
        // otherwise be joined to these.
        Shower.Steps.Clear();
        Shower.Hud = hasCounter ? Game.Canvas.AddChild(Vumo_CoinHud.Face()).Add<Vumo_CoinHud>() : null;

        ClaimCoinAnimBase.ShowAnim<Shower>(count, parent, Vector2.Zero, () => Shower.Steps.Add("done"));
        Game.Wait(0.75);
        // At 0.75 s the coins are still in flight; two seconds later the parent must be empty and
        // the steps complete.
        Assert.Equal(coins, parent.GetAllInChildren<Vumo.FlyCoin>().Count);
        Game.Wait(2);
        Assert.Equal(steps, string.Join(' ', Shower.Steps));
        Assert.Empty(parent.Children);
    }

    [Theory]
    [InlineData(CollectAnimationStyle.Liner, true)]
    [InlineData(CollectAnimationStyle.Jump, true)]
    [InlineData(CollectAnimationStyle.BezierCurve, true)]
    [InlineData(CollectAnimationStyle.CatmullRomCurve, true)]
    [InlineData(CollectAnimationStyle.InBack, true)]
    [InlineData(CollectAnimationStyle.ShrinkOut, false)]
    [InlineData(CollectAnimationStyle.None, false)]
    public void A_collected_reward_tells_its_target_and_its_owner_once(CollectAnimationStyle style, bool moves)
    {
        var (target, ends) = (new Target(), 0);
        var flight = Game
            .Canvas.AddChild(Ui.Group("Reward"))
            .Add(new CollectRewardAnimation { OnAnimationEnd = () => ends++ });
        flight.Play(target, style);
        Game.Wait(1.1);
        Assert.Equal((1, 1), (target.Arrivals, ends));
        // The styles that travel end exactly at the target, while the others must leave the reward
        // at its origin and still report arrival and end once.
        Assert.Equal(moves ? target.GetPosition() : Vector3.Zero, flight.Node.LocalPosition);
    }

    [Fact]
    public void A_bezier_clamps_its_time_and_always_yields_both_ends()
    {
        Vector2 a = new(0, 0),
            b = new(0, 8),
            c = new(8, 8),
            d = new(8, 0);
        // At the midpoint the weights are 1, 3, 3 and 1 eighths: x = (3*8 + 8)/8 = 4 and y = (3*8
        // + 3*8)/8 = 6. A time of 2 is clamped to 1 and yields the end point d.
        Assert.Equal(
            (new Vector2(4, 6), d),
            (Bezier.EvaluateCubic(a, b, c, d, 0.5f), Bezier.EvaluateCubic(a, b, c, d, 2))
        );
        // When the first two points coincide, the derivative at time 0 has no length. The result
        // must be zero, not the NaN that normalising it would give.
        Assert.Equal((Vector2.UnitX, Vector2.Zero), (Bezier.Tangent(a, b, c, d, 0.5f), Bezier.Tangent(a, a, c, d, 0)));
        // Zero segments still return the start and the end, so a caller can rely on at least two
        // points.
        Assert.Equal([a, d], Bezier.GetSegmentPointCubic(a.WithZ(), b.WithZ(), c.WithZ(), d.WithZ(), 0));
    }

    private Node ShowBubble(Vector2 at)
    {
        var element = Game.Canvas.AddChild(Ui.Group("Element").At(at.X, at.Y));
        RewardItem[] rewards = [new(RewardType.Coin, 1), new(RewardType.Glove, 1), new(RewardType.Magnet, 1)];
        return Game.Await(RewardDetailToast.Show(rewards, element, new(0, 90), RewardDetailToastStyle.Light)).Node;
    }

    /// <summary>
    /// ShowAnim receives this class as a type argument, not as an instance, so the counter and the
    /// record of steps are passed through static members. Each override notes one stage, which
    /// makes their order testable.
    /// </summary>
    private sealed class Shower : ClaimCoinAnimBase
    {
        public static List<string> Steps { get; } = [];

        public static Vumo_CoinHud? Hud { get; set; }

        protected override Vumo_CoinHud? GetCurCoinHud() => Hud;

        protected override void PlayCoinShowAudio() => Steps.Add("show");

        protected override void PlayCoinCollectAudio() => Steps.Add("collect");

        protected override void OnUpdateCoin() => Steps.Add("update");
    }

    private sealed class Target : ICollectRewardTarget
    {
        public int Arrivals { get; private set; }

        public Vector3 GetPosition() => new(200, 300, 0);

        public void OnRewardCollected() => Arrivals++;
    }
}
