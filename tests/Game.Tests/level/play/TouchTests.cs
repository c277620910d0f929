/// <summary>
/// Drives the level with raw press, move and release events and checks which goods lights up and
/// which reaches the tray. xUnit builds a new instance for each test, so every case gets its own
/// level and Dispose ends it. The constructor lets the pile rest and then surveys which goods can
/// be seen and where to touch them. The tests use those points with InputFeed or the game's drag
/// and tap helpers, and Lit reads the outlines back. Frames must run after an input before its
/// effect is checked.
/// </summary>
public sealed class TouchTests : IDisposable
{
    private readonly TestGame _game = TestGame.Playing();
    private readonly Glimpse[] _inView;

    public TouchTests()
    {
        _game.Wait(3);
        // The goods with the largest visible share come first, so the low indexes are the easiest
        // to hit. The points are taken once and hold only while the pile lies still.
        _inView = [.. Glimpse.Survey(_game.Level, Vector2.Zero).OrderByDescending(glimpse => glimpse.Share)];
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_goods_under_the_finger_lights_up_and_the_last_one_is_picked()
    {
        var (first, second) = (_inView[0], _inView[1]);
        InputFeed.Press(first.Point);
        _game.Frames(2);
        Assert.Equal([first.Goods], Lit());

        InputFeed.Move(second.Point);
        _game.Frames(2);
        Assert.Equal([second.Goods], Lit());

        InputFeed.Release(second.Point);
        _game.Frames(2);
        Assert.Equal([second.Goods], _game.Level.GameData.Boards);
        Assert.Empty(Lit());
    }

    [Theory]
    [InlineData(120, true)]
    [InlineData(140, false)]
    public void A_finger_that_strays_far_over_bare_floor_lets_go(float distance, bool picked)
    {
        // The goods nearest the middle leaves room for the drag on screen. Hiding the others bares
        // the floor, and making the target kinematic stops it from falling once its neighbours are
        // gone. The limit lies between 120 and 140.
        var target = _inView.MinBy(glimpse => Vector2.Distance(glimpse.Point, Screen.Size / 2))!;
        foreach (var other in _game.Level.GoodsList.Where(goods => goods != target.Goods))
            other.Node.SetActive(false);
        target.Goods.IsKinematic = true;

        _game.Drag(target.Point, target.Point + new Vector2(distance, 0), seconds: 0);

        Assert.Equal(picked, target.Goods.IsPickedUp);
        Assert.Empty(Lit());
    }

    [Fact]
    public void A_goods_that_a_rocket_claims_under_the_finger_is_neither_picked_nor_revived()
    {
        // The first pair releases over the claimed goods itself, the second over another one. Only
        // the held goods is checked, since the other may rightly be picked.
        foreach (var (held, release) in new[] { (_inView[0], _inView[0]), (_inView[1], _inView[2]) })
        {
            InputFeed.Press(held.Point);
            _game.Frames(2);
            held.Goods.MarkTargetedByRocket();
            InputFeed.Move(release.Point);
            _game.Frames(2);
            InputFeed.Release(release.Point);
            _game.Frames(2);

            Assert.False(held.Goods.CanBePicked);
            Assert.DoesNotContain(held.Goods, _game.Level.GameData.Boards);
        }
    }

    [Fact]
    public void A_goods_let_go_over_the_tray_does_not_stay_lit()
    {
        _game.Drag(_inView[0].Point, _game.Level.GameBoard.Node.Position.XY(), seconds: 0);
        _game.Tap(_inView[1].Point);

        Assert.Equal([_inView[1].Goods], _game.Level.GameData.Boards);
        Assert.Empty(Lit());
    }

    [Fact]
    public void A_goods_held_when_the_window_loses_focus_or_lifted_over_the_tray_is_let_go_for_good()
    {
        // A tap on this empty spot must pick nothing. If the level still remembered a goods from a
        // broken-off touch, the tap could complete that pick, so one follows each case.
        var bare = new Vector2(Screen.Width / 2f, Screen.Height - 60);
        Assert.Null(_game.Level.GoodsAt(bare));

        InputFeed.Press(_inView[0].Point);
        _game.Frames(2).Unfocus(1);
        InputFeed.Release(_inView[0].Point);
        _game.Frames(2);
        Assert.Empty(Lit());
        _game.Tap("Continue").Wait(1).Tap(bare);

        _game.Drag(_inView[1].Point, _game.Level.GameBoard.Node.Position.XY(), seconds: 0).Tap(bare);

        Assert.Empty(_game.Level.GameData.Boards);
        Assert.Empty(Lit());
    }

    [Fact]
    public void An_idle_player_is_shown_three_alike_distractors()
    {
        // The constructor's 3 seconds of waiting come on top of these 11. The hint must appear
        // within the next 1.7 seconds and be gone 2 seconds later.
        _game.Wait(11);
        Assert.Empty(Lit());

        _game.Wait(1.7);
        Assert.Equal(3, Lit().Count);
        Assert.Contains(
            Assert.Single(Lit().Select(goods => goods.Id).Distinct()),
            _game.Level.GameData.DistractorGoods.Keys
        );

        _game.Wait(2);
        Assert.Empty(Lit());
    }

    private List<Goods> Lit() =>
        _game.Level.GoodsList.FindAll(goods => goods.Node.Require<MeshRenderer>().Outline is not null);
}
