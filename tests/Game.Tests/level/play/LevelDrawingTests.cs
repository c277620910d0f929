using SkiaSharp;

public sealed class LevelDrawingTests
{
    private static readonly Color Magenta = new(1, 0, 1);

    [Fact]
    public void Tray_goods_lie_over_the_tray_and_under_the_ui_until_they_are_highlighted()
    {
        using var game = TestGame.Playing();
        var cell = game.Level.GameBoard.Node.Children[0].Position.XY();
        var bare = PixelAt(cell);
        Paint(game.Level.HighestInField(game.Kind('A'), 1)[0], Magenta);
        game.Pick("A").Wait(2);
        Assert.False(IsMagenta(bare));
        Assert.True(IsMagenta(PixelAt(cell)));

        game.Level.UiCanvasTf.AddChild(Ui.Fill("Dimming", Color.Black));
        Assert.Equal(SKColors.Black, PixelAt(cell));

        game.Level.GameBoard.HighlightBoardGoods(true);
        Assert.True(IsMagenta(PixelAt(cell)));
    }

    [Fact]
    public void The_kept_picture_of_a_still_pile_is_redrawn_when_one_goods_changes()
    {
        using var game = TestGame.Playing();
        game.Wait(2);
        game.Level.GoodsList.ForEach(goods => goods.IsKinematic = true);
        var goods = game.Level.GoodsList[0];
        goods.Node.Position = new Vector3(0, 6, 0);
        Assert.False(IsMagenta(PixelAt(Screen.Size / 2)));

        Paint(goods, Magenta);
        Assert.True(IsMagenta(PixelAt(Screen.Size / 2)));

        goods.Node.Position += new Vector3(2, 0, 0);
        Assert.False(IsMagenta(PixelAt(Screen.Size / 2)));
    }

    [Fact]
    public void A_pile_at_rest_with_its_glints_draws_no_new_frame_once_the_player_has_left_it_alone()
    {
        using var game = TestGame.Playing();
        Assert.NotEmpty(game.Level.GoodsList.OfType<EventGoods>());
        // The hint that flashes for an idle player is a change that is meant to be seen.
        game.Level.Node.Require<IdleTimeoutReminder>().Enabled = false;
        game.Until(() => game.Level.GoodsList.TrueForAll(goods => goods.Node.Require<Body>().IsAsleep));
        game.Wait(11);

        // The picture of the pile at rest is smoothed a band at a time in the first two seconds drawn; after that
        // only the level's clock changes, once a second.
        var drawnAnew = Photographer.WithRenderer(renderer =>
        {
            var drawn = new List<bool>();
            for (var frame = 0; frame < 3 * World.StepsPerSecond; frame++, game.Frames(1))
                drawn.Add(renderer.Draw(Screen.Width, Screen.Height));
            return drawn;
        });
        Assert.InRange(drawnAnew[^World.StepsPerSecond..].Count(drawn => drawn), 0, 1);
    }

    /// <summary>Gives the goods a shape that is solid in the middle, all in one colour.</summary>
    private static void Paint(Goods goods, Color color)
    {
        var ball = GoodsCatalog.Find("apple")!.Mesh;
        goods.Node.Require<MeshRenderer>().Mesh = new Mesh(
            ball.Positions,
            ball.Normals,
            [.. ball.Colors.Select(_ => color)],
            ball.Triangles
        );
    }

    private static bool IsMagenta(SKColor pixel) => Math.Min(pixel.Red, pixel.Blue) > pixel.Green + 80;

    private static SKColor PixelAt(Vector2 point)
    {
        using var picture = SKBitmap.Decode(Photographer.Take());
        return picture.GetPixel((int)point.X, Screen.Height - (int)point.Y);
    }
}
