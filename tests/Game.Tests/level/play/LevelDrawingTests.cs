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
    public void A_software_rasteriser_is_handed_the_flat_parts_buffers_in_small_pieces()
    {
        using var game = TestGame.Playing();
        var before = Renderer.FlatUploads;
        Photographer.WithRenderer(renderer => FramesDrawn(game, renderer, 0.5f));
        var after = Renderer.FlatUploads;
        // A buffer handed over whole has the driver's thread finish setting up the falling goods before Skia can go on
        // with the parts drawn over them.
        Assert.True(after.Written > before.Written, "the flat parts went another way");
        Assert.InRange(after.LargestPiece, 1, 4 << 10);
    }

    [Fact]
    public void A_pile_at_rest_with_its_glints_draws_no_new_frame_once_the_player_has_left_it_alone()
    {
        using var game = Resting();
        // The picture of the pile at rest is smoothed a band at a time in the first two seconds drawn; after that
        // only the level's clock changes, once a second.
        var drawn = Photographer.WithRenderer(renderer =>
        {
            FramesDrawn(game, renderer, 2);
            return FramesDrawn(game, renderer, 1);
        });
        Assert.InRange(drawn, 0, 1);
    }

    [Fact]
    public void A_tick_of_the_clock_draws_only_the_clock_again_and_leaves_the_frame_as_one_drawn_whole()
    {
        using var game = Resting();
        var (ticks, pixels, ticked) = Photographer.WithRenderer(renderer =>
        {
            FramesDrawn(game, renderer, 2);
            var before = renderer.PixelsDrawn;
            var ticks = FramesDrawn(game, renderer, 1);
            return (ticks, renderer.PixelsDrawn - before, PixelsOf(renderer.Capture()));
        });
        Assert.Equal(1, ticks);
        // Its digits and as far around them as a text can reach, not the whole screen of a million pixels.
        Assert.InRange(pixels, 1, Screen.Width * Screen.Height / 10);

        Photographer.Take(new Zorbel.Desktop.PixelSize(Screen.Width / 2, Screen.Height / 2));
        var whole = PixelsOf(Photographer.Take());
        var clock = GameHud.Current!.Node["GameTime"]!;
        var (min, max) = (
            clock.LocalToScreen(clock.Rect.Min) - new Vector2(20),
            clock.LocalToScreen(clock.Rect.Max) + new Vector2(20)
        );
        var stale = 0;
        for (var y = Math.Max((int)min.Y, 0); y < Math.Min((int)max.Y, Screen.Height); y++)
        for (var x = Math.Max((int)min.X, 0); x < Math.Min((int)max.X, Screen.Width); x++)
        {
            var i = (Screen.Height - 1 - y) * Screen.Width + x;
            stale += whole[i] != ticked[i] ? 1 : 0;
        }
        Assert.Equal(0, stale);
    }

    [Fact]
    public void A_frame_drawn_straight_into_the_window_is_followed_by_frames_that_change_in_one_place_drawn_right()
    {
        using var game = Resting();
        var window = Photographer.WindowPixels;
        var half = new Zorbel.Desktop.PixelSize(window.Width / 2, window.Height / 2);
        var size = new System.Drawing.Size(window.Width, window.Height);
        var copied = PixelsOf(Photographer.Take(window));
        Photographer.Take(half);
        var (first, all, direct, ticked) = Photographer.WithRenderer(
            smoothEdges: true,
            renderer =>
            {
                var before = renderer.FramesDrawnIntoWindow;
                // A new size has the frame drawn whole, straight into the window.
                renderer.Draw(window.Width, window.Height, size, isShown: true);
                var first = renderer.FramesDrawnIntoWindow - before;
                var direct = PixelsOf(renderer.Capture());
                // The ticks of the clock change the frame in one place: the first is drawn whole into the renderer's own
                // frame, which does not hold the frame in the window, and the second only where it changes.
                for (var frame = 0; frame < 2.5f * World.StepsPerSecond; frame++, game.Frames(1))
                    renderer.Draw(window.Width, window.Height, size, isShown: true);
                return (first, renderer.FramesDrawnIntoWindow - before, direct, PixelsOf(renderer.Capture()));
            }
        );
        Assert.Equal((1, 1), (first, all));
        Assert.Equal(copied, direct);

        Photographer.Take(half);
        var anew = PixelsOf(Photographer.Take(window));
        Assert.InRange(anew.Zip(ticked).Count(pair => pair.First != pair.Second), 0, anew.Length / 2000);
    }

    [Fact]
    public void A_hint_draws_only_its_goods_and_their_shadows_again_and_leaves_the_rest_of_the_smooth_pile_as_it_was()
    {
        using var game = Resting();
        var (whileFlashing, castersDrawn, afterwards) = Photographer.WithRenderer(renderer =>
        {
            // The picture is smoothed first.
            FramesDrawn(game, renderer, 2);
            var before = renderer.ShadowCastersDrawn;
            game.Level.Node.Require<IdleTimeoutReminder>().ShowIdleReminder();
            var flashing = FramesDrawn(game, renderer, 2);
            return (flashing, renderer.ShadowCastersDrawn - before, FramesDrawn(game, renderer, 2));
        });
        // Three goods take their size and give it back at once, each in one frame, not over thirty frames of growing
        // and shrinking, and their outlines are smoothed in one frame, not band by band; the clock ticks twice.
        Assert.InRange(whileFlashing, 1, 10);
        // An outline casts no shadow, and a growing goods has only the casters around it drawn again in the shadow
        // map: not the whole pile in every frame, which would be over a hundred each.
        Assert.InRange(castersDrawn, 1, whileFlashing * game.Level.GoodsList.Count / 4);
        // Only the clock: the pile is not smoothed all over again.
        Assert.InRange(afterwards, 0, 2);
    }

    [Fact]
    public void An_outline_at_the_top_of_the_pile_widens_its_picture_without_drawing_it_all_again()
    {
        using var game = Resting();
        var top = game.Level.GoodsList.MaxBy(goods => GameScene.MainCamera.WorldToScreen(goods.Node.Position).Y)!;
        var (whileFlashing, afterwards) = Photographer.WithRenderer(renderer =>
        {
            FramesDrawn(game, renderer, 2);
            top.PlayFlashAnimation(0);
            return (FramesDrawn(game, renderer, 2), FramesDrawn(game, renderer, 2));
        });
        // It grows and shrinks in a frame each, and the pile is not smoothed all over again band by band afterwards.
        Assert.InRange(whileFlashing, 1, 6);
        Assert.InRange(afterwards, 0, 2);
    }

    [Fact]
    public void A_goods_that_grows_and_shifts_in_a_smooth_pile_is_drawn_again_in_its_place_with_its_shadow_and_no_seam()
    {
        using var game = Resting();
        Photographer.Take();
        var goods = game.Level.HighestInField(game.Kind('A'), 1)[0].Node;
        goods.LocalScale *= 1.3f;
        goods.Position += new Vector3(2, 0, 0);
        var retouched = PixelsOf(Photographer.Take());

        // Another view has the whole picture and its shadows drawn anew.
        var camera = GameScene.MainCamera.Node;
        camera.Position += new Vector3(0.01f, 0, 0);
        Photographer.Take();
        camera.Position -= new Vector3(0.01f, 0, 0);
        var whole = PixelsOf(Photographer.Take());
        Assert.Equal(whole.Length, retouched.Length);
        // A few edge pixels may take their samples a little differently; a seam or a stale shadow is thousands.
        Assert.InRange(whole.Zip(retouched).Count(pair => pair.First != pair.Second), 0, whole.Length / 2000);
    }

    [Fact]
    public void A_tap_that_only_nudges_the_pile_draws_again_just_what_visibly_moved_and_leaves_no_trace_of_the_goods()
    {
        using var game = Resting();
        var goods = game.Level.GoodsList.Count;
        var drawn = Photographer.WithRenderer(renderer =>
        {
            FramesDrawn(game, renderer, 2);
            var before = renderer.MeshesDrawn;
            game.Pick("A");
            FramesDrawn(game, renderer, 2);
            return renderer.MeshesDrawn - before;
        });
        // The rest of the pile settles by hundredths of a pixel for half a second. Drawing it whole in each of those
        // frames, and then smoothing it again band by band, came to more than fifty piles' worth.
        Assert.InRange(drawn, 1, goods * 12);

        var retouched = PixelsOf(Photographer.Take());
        Photographer.Take(new Zorbel.Desktop.PixelSize(Screen.Width / 2, Screen.Height / 2));
        var whole = PixelsOf(Photographer.Take());
        Assert.InRange(whole.Zip(retouched).Count(pair => pair.First != pair.Second), 0, whole.Length / 2000);
    }

    [Fact]
    public void A_goods_that_grows_in_a_pile_not_yet_smoothed_is_touched_up_roughly_and_smoothed_with_the_rest()
    {
        using var game = Resting();
        var goods = game.Level.GoodsList.Count;
        var (whole, touchedUp) = Photographer.WithRenderer(renderer =>
        {
            FramesDrawn(game, renderer, 0.2f);
            var before = renderer.MeshesDrawn;
            FramesDrawn(game, renderer, 0.2f);
            var whole = renderer.MeshesDrawn - before;
            game.Level.HighestInField(game.Kind('A'), 1)[0].Node.LocalScale *= 1.3f;
            FramesDrawn(game, renderer, 0.2f);
            var touchedUp = renderer.MeshesDrawn - before - whole;
            FramesDrawn(game, renderer, 2);
            return (whole, touchedUp);
        });
        Assert.Equal(0, whole);
        // Its shadow and the few goods around it, not the pile a second time.
        Assert.InRange(touchedUp, 1, goods * 3 / 2);

        var smoothed = PixelsOf(Photographer.Take());
        Photographer.Take(new Zorbel.Desktop.PixelSize(Screen.Width / 2, Screen.Height / 2));
        var anew = PixelsOf(Photographer.Take());
        Assert.InRange(anew.Zip(smoothed).Count(pair => pair.First != pair.Second), 0, anew.Length / 2000);
    }

    [Fact]
    public void A_goods_held_under_the_finger_is_outlined_over_the_pile_which_draws_its_part_again_without_the_outline()
    {
        using var game = Resting();
        var top = game.Level.GoodsList.MaxBy(goods => goods.Node.Position.Y)!;
        var growing = Photographer.WithRenderer(renderer =>
        {
            FramesDrawn(game, renderer, 2);
            var before = renderer.MeshesDrawn;
            InputFeed.Press(GameScene.MainCamera.WorldToScreen(top.Node.Position).XY());
            FramesDrawn(game, renderer, 0.1f);
            var growing = renderer.MeshesDrawn - before;
            FramesDrawn(game, renderer, 1);
            return growing;
        });
        Assert.Equal(LevelLayers.Outline, top.Node.Layer);
        // The tray's camera draws it and its outline over the pile. The part of the pile around it, drawn again with
        // the outline's copies as well, came to more than twice the goods of the pile while it grew.
        Assert.InRange(growing, 1, game.Level.GoodsList.Count * 2);

        // What the pile drew under it is hidden: the frame is as one drawn whole.
        var pressed = PixelsOf(Photographer.Take());
        Photographer.Take(new Zorbel.Desktop.PixelSize(Screen.Width / 2, Screen.Height / 2));
        var whole = PixelsOf(Photographer.Take());
        Assert.InRange(whole.Zip(pressed).Count(pair => pair.First != pair.Second), 0, whole.Length / 2000);
    }

    [Theory]
    [InlineData(2, 80, 125)]
    [InlineData(6, 1, 100)]
    public void Goods_that_change_in_a_smooth_pile_are_drawn_again_in_their_places_not_with_the_whole_pile(
        int changed,
        int apart,
        int mostDrawnPercent
    )
    {
        using var game = Resting();
        var pile = game.Level.GoodsList.OrderBy(goods => GameScene.MainCamera.WorldToScreen(goods.Node.Position).Y);
        var spread = pile.Where((_, i) => i % apart == 0).Take(changed).ToList();
        var drawn = Photographer.WithRenderer(renderer =>
        {
            FramesDrawn(game, renderer, 2);
            var before = renderer.MeshesDrawn;
            spread.ForEach(goods => goods.Node.LocalScale *= 1.3f);
            FramesDrawn(game, renderer, 1 / 60f);
            var drawn = renderer.MeshesDrawn - before;
            FramesDrawn(game, renderer, 2);
            return drawn;
        });
        // Two goods far apart had all the pile between them drawn again, and more than a few the whole of it: with
        // their shadow casters, 1.3 to 1.5 times the goods in the pile.
        Assert.InRange(drawn, 1, game.Level.GoodsList.Count * mostDrawnPercent / 100);

        // More than a few are touched up roughly and smoothed again with the rest, which leaves no seam either.
        var retouched = PixelsOf(Photographer.Take());
        Photographer.Take(new Zorbel.Desktop.PixelSize(Screen.Width / 2, Screen.Height / 2));
        var whole = PixelsOf(Photographer.Take());
        Assert.InRange(whole.Zip(retouched).Count(pair => pair.First != pair.Second), 0, whole.Length / 2000);
    }

    [Fact]
    public void A_pile_in_motion_is_drawn_with_the_rough_models_where_its_goods_show_small_and_in_full_where_large()
    {
        using var game = TestGame.Playing();
        var (small, large) = Photographer.WithRenderer(
            smoothEdges: false,
            renderer =>
            {
                // The first picture of all also readies the fine shaders.
                TrianglesOf(renderer, 500, 900);
                var small = TrianglesOf(renderer, 540, 960);
                var large = TrianglesOf(renderer, 1500, 2668);
                return (small, large);
            }
        );
        // The rough models have little more than half the triangles; the shadows and the goods that show only through
        // gaps are drawn coarse at any size.
        Assert.InRange(small, 1, large * 3 / 4);
    }

    [Fact]
    public void A_pile_in_motion_drawn_straight_over_the_frame_looks_as_its_picture_laid_over_it()
    {
        using var game = TestGame.Playing();
        var (over, laid) = Photographer.WithRenderer(
            smoothEdges: false,
            renderer =>
            {
                game.Level.GoodsList.ForEach(goods => goods.AddForce(new Vector3(1, 10, 0)));
                FramesDrawn(game, renderer, 0.1f);
                renderer.Draw(Screen.Width, Screen.Height);
                var over = PixelsOf(renderer.Capture());
                // Drawn at another size and back, the same moment has the pile made into its picture first.
                renderer.Draw(Screen.Width / 2, Screen.Height / 2);
                renderer.Draw(Screen.Width, Screen.Height);
                var laid = PixelsOf(renderer.Capture());
                return (over, laid);
            }
        );
        // The shadows on the ground are blended once rather than stored and blended, which may round a step apart; a
        // shadow drawn over the ground's colour, a hole or a stale goods is a different colour altogether.
        Assert.Equal(laid.Length, over.Length);
        var differ = over.Zip(laid).Count(pair => !IsAlike(pair.First, pair.Second));
        Assert.InRange(differ, 0, over.Length / 2000);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(750, 1334)]
    [InlineData(1500, 2668)]
    public void A_pile_in_motion_lays_the_still_floor_from_the_copy_it_took_once_as_drawing_the_floor_would(
        int width,
        int height
    )
    {
        using var game = TestGame.Playing();
        var (kept, drawn, copies, lateCopies, tinted, laid) = Photographer.WithRenderer(
            smoothEdges: false,
            renderer =>
            {
                using var late = new Renderer(Zorbel.Desktop.GlWindow.GetProcAddress) { SmoothEdges = false };
                game.Level.GoodsList.ForEach(goods => goods.AddForce(new Vector3(1, 10, 0)));
                for (var frame = 0; frame < 6; frame++, game.Frames(1))
                    renderer.Draw(width, height);
                var copied = renderer.UnderlaysCopied;
                // The later renderer makes its first pictures of the pile, then draws it over the frame and copies the
                // floor that it drew there; the other lays the copy that it took before.
                for (var frame = 0; frame < 10 && late.UnderlaysCopied == 0; frame++)
                    DrawBoth();
                var (kept, drawn) = (renderer.Capture(), late.Capture());
                // A floor that changes is drawn as it now is, not laid from the copy: as it shows when the same moment
                // is drawn at another size and back, which has the pile made into its picture and laid over the floor.
                Scenes.Root.Require<Image>("FloorCanvas/Floor").Color = new Color(0.5f, 0.6f, 0.7f);
                game.Frames(1);
                renderer.Draw(width, height);
                var tinted = renderer.Capture();
                renderer.Draw(width / 2, height / 2);
                renderer.Draw(width, height);
                return (
                    kept,
                    drawn,
                    renderer.UnderlaysCopied - copied,
                    late.UnderlaysCopied,
                    tinted,
                    renderer.Capture()
                );

                void DrawBoth()
                {
                    game.Frames(1);
                    renderer.Draw(width, height);
                    late.Draw(width, height);
                }
            }
        );
        Assert.Equal((0, 1), (copies, lateCopies));
        Assert.Equal(0, PixelsOf(kept).Zip(PixelsOf(drawn)).Count(pair => pair.First != pair.Second));
        // The shadows on the ground are blended once rather than stored and blended, which may round a step apart.
        var differ = PixelsOf(tinted).Zip(PixelsOf(laid)).Count(pair => !IsAlike(pair.First, pair.Second));
        Assert.InRange(differ, 0, width * height / 2000);
    }

    [Fact]
    public void The_pile_drawn_ahead_behind_a_still_screen_changes_none_of_its_pixels_nor_the_piles_first_picture()
    {
        using var game = TestGame.Playing();
        game.Wait(2);
        var goods = Scenes.Root["GameRoot/Goods"];
        goods.SetActive(false);
        var (ahead, drawnAgain, withoutPile, kept, first, drawnAsNew) = Photographer.WithRenderer(_ =>
        {
            using var renderer = new Renderer(Zorbel.Desktop.GlWindow.GetProcAddress);
            using var plain = new Renderer(Zorbel.Desktop.GlWindow.GetProcAddress);
            byte[] Draw(Renderer drawing)
            {
                drawing.Draw(Screen.Width, Screen.Height);
                return drawing.Capture();
            }

            var before = Draw(renderer);
            var meshes = renderer.MeshesDrawn;
            GoodsCatalog.Find("apple")!.Mesh.LoadAhead();
            // Nothing on the screen changes, so no frame is drawn, and the kept one is what the window shows again.
            var drawnAgain = Enumerable.Range(0, 30).Count(frame => renderer.Draw(Screen.Width, Screen.Height));
            var ahead = renderer.MeshesDrawn - meshes;
            var kept = renderer.Capture();
            Draw(plain);

            goods.SetActive(true);
            return (ahead, drawnAgain, before, kept, Draw(renderer), Draw(plain));
        });

        Assert.True(ahead > 0, "drawn ahead");
        Assert.Equal(0, drawnAgain);
        Assert.Equal(0, PixelsOf(withoutPile).Zip(PixelsOf(kept)).Count(pair => pair.First != pair.Second));
        Assert.NotEqual(withoutPile, first);
        // A renderer that has not drawn ahead makes its first picture of a pile with the fine shaders compiled on one
        // row of it.
        var (pixels, plainPixels) = (PixelsOf(first), PixelsOf(drawnAsNew));
        Assert.InRange(pixels.Zip(plainPixels).Count(pair => pair.First != pair.Second), 0, Screen.Width);
    }

    private static bool IsAlike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 2 && Math.Abs(a.Green - b.Green) <= 2 && Math.Abs(a.Blue - b.Blue) <= 2;

    private static long TrianglesOf(Renderer renderer, int width, int height)
    {
        var before = renderer.TrianglesDrawn;
        renderer.Draw(width, height);
        return renderer.TrianglesDrawn - before;
    }

    private static SKColor[] PixelsOf(byte[] png)
    {
        using var picture = SKBitmap.Decode(png);
        return picture.Pixels;
    }

    /// <summary>A level whose pile, glints and all, has come to rest, and whose player has left it alone.</summary>
    private static TestGame Resting()
    {
        var game = TestGame.Playing();
        Assert.NotEmpty(game.Level.GoodsList.OfType<EventGoods>());
        // The hint that flashes for an idle player is a change that is meant to be seen.
        game.Level.Node.Require<IdleTimeoutReminder>().Enabled = false;
        game.Until(() => game.Level.GoodsList.TrueForAll(goods => goods.Node.Require<Body>().IsAsleep));
        game.Wait(11);
        return game;
    }

    /// <summary>Steps the game for so many seconds, drawing each frame as a window does, and counts those drawn anew.</summary>
    private static int FramesDrawn(TestGame game, Renderer renderer, float seconds)
    {
        var drawn = 0;
        for (var frame = 0; frame < seconds * World.StepsPerSecond; frame++, game.Frames(1))
            drawn += renderer.Draw(Screen.Width, Screen.Height) ? 1 : 0;
        return drawn;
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
