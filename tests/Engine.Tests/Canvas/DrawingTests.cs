/*
 * Checks what canvases draw by rendering them to a bitmap and reading single pixels at offsets
 * from the middle of the screen. Most tests show a picture or box of known size and colour, then
 * pick points just inside and outside an expected edge. Later tests cover the making of rasters:
 * on demand, gathered before a frame, ahead of time on a worker, and again after a sweep. Those
 * count how often the picture's factory has run, and a gate decides when it may finish.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zorbel.Engine.Tests;

public sealed class DrawingTests : WorldTest
{
    private static Sprite RedLeftBlueRight =>
        Svg(
            """viewBox="0 0 2 1" """,
            """<rect width="1" height="1" fill="red"/><rect x="1" width="1" height="1" fill="blue"/>"""
        );

    [Fact]
    public void A_half_turn_or_a_negative_scale_mirrors_a_picture_and_depth_never_hides_it()
    {
        var picture = Show(Picture(RedLeftBlueRight));
        // Far off along z, the picture must still be drawn, because depth has no say in what a
        // canvas shows.
        picture.LocalPosition = new Vector3(0, 0, -5000);
        Assert.Equal(SKColors.Red, Render()(-25, 0));

        picture.LocalEuler = new Vector3(0, 180, 0);
        Assert.Equal(SKColors.Blue, Render()(-25, 0));
        Assert.Same(picture, Pointers.NodeAt(At(-25, 0)));

        // The half turn still applies, so this second mirroring cancels it and red is back on the
        // left.
        picture.Scaled(-1, 1);
        Assert.Equal(SKColors.Red, Render()(-25, 0));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void A_sliced_border_keeps_its_thickness_and_its_sides_at_any_window_size(float windowScale)
    {
        var frame = Svg(
            """width="60" height="60" data-slice="20 10 0 0" """,
            """<rect width="60" height="60" fill="red"/><rect x="20" y="10" width="40" height="50" fill="blue"/>"""
        );
        Show(Picture(frame).Sized(400));

        var pixel = Render(windowScale);
        // At a size of 400 the left edge lies at -200 and its border of 20 ends at -180, so -184
        // is red and -160 blue. Stretched along with the picture, the border would be 20 * 400 /
        // 60 = 133 wide and -160 would be red too.
        Assert.Equal([SKColors.Red, SKColors.Blue], [pixel(-184, 0), pixel(-160, 0)]);
        // The top border of 10 reaches from 200 down to 190, which puts 194 inside it and 170
        // below it.
        Assert.Equal([SKColors.Red, SKColors.Blue], [pixel(0, 194), pixel(0, 170)]);
    }

    [Theory]
    [InlineData(FillDirection.Right, -40, 20)]
    [InlineData(FillDirection.Left, 40, 20)]
    [InlineData(FillDirection.Up, 20, -40)]
    [InlineData(FillDirection.Down, 20, 40)]
    [InlineData(FillDirection.Clockwise, 20, 20)]
    [InlineData(FillDirection.Anticlockwise, -20, 20)]
    public void A_quarter_filled_image_shows_only_its_first_quarter(FillDirection direction, float x, float y)
    {
        Show(
            Box("Bar")
                .With<Image>(image =>
                    (image.Mode, image.FillDirection, image.FillAmount) = (ImageMode.Filled, direction, 0.25f)
                )
        );

        // The bar spans -50 to 50 both ways. Filled to the right by a quarter it ends at -25, so
        // (-40, 20) is red and the opposite point (40, -20) black. The two round directions start
        // at the top, so a quarter is the upper right or the upper left square.
        var pixel = Render();
        Assert.Equal([SKColors.Red, SKColors.Black], [pixel(x, y), pixel(-x, -y)]);
    }

    [Fact]
    public void A_mask_clips_by_its_shape_but_not_a_canvas_that_is_sorted_on_its_own()
    {
        var disc = Svg("""viewBox="0 0 2 2" """, """<circle cx="1" cy="1" r="1"/>""");
        var lifted = Box("Lifted", color: Blue).At(200, 0).Sorted(1);
        Show(Ui.Group("Mask", lifted, Box("Inside", 600, 600)).Sized(200).With<Mask>(mask => mask.Shape = disc));
        // Comes later in the tree at the same spot as the lifted box, which must still cover it
        // because of its sorting order of 1.
        Show(Box("Later", 20, 20).At(200, 0));

        var pixel = Render();
        // The disc has a radius of 100. (0, 90) lies within it, (90, 90) is about 127 from the
        // middle and (0, 120) is 120, so both of those are cut off although the inner box is 600
        // wide.
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.Black], [pixel(0, 90), pixel(90, 90), pixel(0, 120)]);
        Assert.Equal(SKColors.Blue, pixel(200, 0));
        // Touches follow the clipping too: the part of the box that is cut off cannot be hit.
        Assert.Null(Pointers.NodeAt(At(0, 120)));
        Assert.Same(lifted, Pointers.NodeAt(At(200, 0)));
    }

    [Fact]
    public void Group_alphas_multiply_with_the_tint()
    {
        var white = Svg("""viewBox="0 0 1 1" """, """<rect width="1" height="1" fill="white"/>""");
        Show(Ui.Group("Outer", Picture(white).Tinted(Red).Faded(0.5f).Sorted(1)).Faded(0.5f));

        var colour = Render()(0, 0);
        // Two alphas of 0.5 leave 0.25, and 0.25 * 255 is about 64 on black. The inner node is
        // sorted on its own, yet the outer alpha still reaches it.
        Assert.InRange(colour.Red, 62, 66);
        Assert.Equal(0, colour.Green);
    }

    [Fact]
    public void A_node_keeps_its_place_when_it_moves_to_a_canvas_of_another_scale()
    {
        var other = Scenes.Root.AddChild(
            Ui.Canvas("Other").With<Canvas>(canvas => canvas.ReferenceSize = new(375, 667))
        );
        var box = Show(Box("Box").Top(50).Left(20));

        box.SetParent(other, keepWorld: true);

        // The box is 100 wide and high, 20 from the left and 50 from the top, so its centre is at
        // 20 + 50 = 70 across and 50 + 50 = 100 below the top. Checking the corner as well shows
        // that its size on screen was kept, not just its place.
        Assert.Equal(new Vector2(70, Screen.Height - 100), box.ScreenCenter());
        Assert.Equal(new Vector2(120, Screen.Height - 50), box.LocalToScreen(box.Rect.Max));
    }

    [Fact]
    public void A_node_lifted_out_of_a_mask_in_mid_animation_keeps_its_place_and_plays_on()
    {
        var box = Box("Box").At(200, 0);
        Show(Ui.Group("Window", box).Sized(100).AtY(100).Clipped());
        box.TweenAngle(90, 1);
        Run(0.5f);
        // The window is 100 wide and the box sits 200 to its right, so it is clipped away
        // entirely.
        Assert.Equal(SKColors.Black, Render()(200, 100));

        box.SetParent(Root, keepWorld: true);

        Assert.Equal(SKColors.Red, Render()(200, 100));
        // Completes the one-second tween begun under the old parent; a tween lost in the move
        // would leave the angle short of 90.
        Run(0.5f);
        Assert.Equal(90, box.LocalEuler.Z, 0.01f);
    }

    [Fact]
    public void A_resting_screen_is_stepped_and_drawn_without_garbage()
    {
        Show(Ui.Scroll("List", Ui.Column("Rows", 4, Picture(RedLeftBlueRight).Tinted(Blue), Box("Plain").Faded(0.5f))));

        Assert.Equal(0, GarbageOfAFrame());
    }

    [Fact]
    public void Pictures_made_side_by_side_before_a_frame_are_those_made_one_by_one()
    {
        var screenshots = new[] { false, true }
            .Select(gathered =>
            {
                // Each round starts on an empty canvas and parses the drawing anew, so the second
                // does not show sprites made in the first.
                Root.DestroyChildren();
                var glow = Svg(
                    """viewBox="0 0 10 10" """,
                    """
                    <radialGradient id="g"><stop stop-color="#ff0"/><stop offset="1" stop-color="#f00" stop-opacity="0"/></radialGradient>
                    <filter id="b"><feGaussianBlur stdDeviation="0.4"/></filter>
                    <circle cx="5" cy="5" r="4" fill="url(#g)" filter="url(#b)"/>
                    """
                );
                Show(Picture(glow).Sized(300).AtY(150));
                // The same drawing at a second size, which one raster cannot serve.
                Show(Picture(glow).Sized(60).At(-200, -150));
                var style = new TextStyle { Size = 60 }.Outlined(Blue);
                style = style with { Shadow = style.Shadow with { Softness = 0.05f } };
                Show(Ui.Label("Label", "Side by side", style).Sized(400, 100).AtY(-250));
                return Screenshot(gathered);
            })
            .ToArray();

        // Proves that the outlined label was really drawn, since two blank screenshots would be
        // equal as well.
        Assert.Contains(screenshots[0], pixel => pixel.Blue > 200);
        Assert.Equal(screenshots[0], screenshots[1]);
    }

    /// <summary>
    /// The cases are no size at all, a border with two numbers instead of four, borders of 6 + 6 =
    /// 12 in a picture of 10, and a softness of 0.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""width="10" height="10" data-slice="4 4" """)]
    [InlineData("""width="10" height="10" data-slice="6 0 6 0" """)]
    [InlineData("""width="10" height="10" data-soft="0" """)]
    public void A_picture_without_a_size_or_with_a_bad_border_is_refused(string attributes) =>
        Assert.Throws<InvalidDataException>(() => Svg(attributes, ""));

    [Fact]
    public void A_broken_picture_is_reported_once_and_the_rest_is_still_drawn()
    {
        Show(Picture(Svg("""viewBox="0 0 1 1" """, "<rect")));
        Show(Box("Sound"));

        // Drawn twice in all, so a broken picture reported on every frame would leave more than
        // the single error expected below.
        Render();
        Assert.Equal(SKColors.Red, Render()(0, 0));
        Assert.Contains("Canvas/Picture", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Bytes_give_a_sprite_only_when_they_are_a_picture()
    {
        Assert.Equal(new Vector2(2, 1), Sprite.FromBytes(RedLeftBlueRight.ToPng())?.Size);
        Assert.Null(Sprite.FromBytes("<html>Not found</html>"u8.ToArray()));
    }

    [Fact]
    public void A_generated_picture_is_made_once_let_go_after_a_minute_unseen_and_made_again_when_shown()
    {
        var made = 0;
        var generated = Sprite.Generated(
            new Vector2(8),
            new SKSizeI(8, 8),
            () =>
            {
                made++;
                using var red = new SKBitmap(8, 8);
                red.Erase(SKColors.Red);
                return SKImage.FromBitmap(red);
            }
        );
        Show(Picture(generated));
        Render();
        // The tuple is evaluated from left to right, so the count is read after the render. It is
        // still 1 after two renders because the raster is kept.
        Assert.Equal((SKColors.Red, 1), (Render()(0, 0), made));

        var now = Time.RealNow;
        Raster.Sweep(now + 1);
        // This sweep comes 61 seconds after the last one with no frame drawn in between, so the
        // raster is let go and the next render runs the factory again.
        Raster.Sweep(now + 62);
        Assert.Equal((SKColors.Red, 2), (Render()(0, 0), made));
    }

    [Fact]
    public void A_picture_made_ahead_is_not_waited_for_but_drawn_once_it_is_made_and_made_only_once()
    {
        using var gate = new ManualResetEventSlim();
        var (generated, made) = RedOnceLetThrough(gate);
        Show(Picture(generated));
        MakeAhead();
        // The gate is still shut, so the frame must come back without the picture instead of
        // waiting for the worker.
        Assert.NotEqual(SKColors.Red, Render()(0, 0));

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => RasterBatch.MadeAhead.IsCompleted, TimeSpan.FromSeconds(10)));
        Assert.Equal((SKColors.Red, 1), (Render()(0, 0), made.Value));
    }

    [Fact]
    public void A_picture_made_ahead_for_a_part_about_to_open_is_waited_for_by_its_first_frame_and_made_only_once()
    {
        using var gate = new ManualResetEventSlim();
        var (generated, made) = RedOnceLetThrough(gate);
        Show(Picture(generated));
        MakeAhead(isWaitedFor: true);

        // The worker is held while the frame is drawn, and lets go only after it has begun to wait.
        using var opening = Task.Delay(200).ContinueWith(_ => gate.Set(), TaskScheduler.Default);
        Assert.Equal((SKColors.Red, 1), (Render()(0, 0), made.Value));
    }

    /// <summary>A red picture whose making waits for the gate, and the count of times it was made.</summary>
    private static (Sprite Sprite, StrongBox<int> Made) RedOnceLetThrough(ManualResetEventSlim gate)
    {
        // A box shares one counter between the factory and the test, where a plain int in the
        // tuple would be a copy. The increment is atomic because the factory can run on a worker.
        var made = new StrongBox<int>();
        var sprite = Sprite.Generated(
            new Vector2(8),
            new SKSizeI(8, 8),
            () =>
            {
                // The gate gives up after ten seconds, so a frame that waits when it should not fails rather than hangs.
                gate.Wait(TimeSpan.FromSeconds(10));
                Interlocked.Increment(ref made.Value);
                using var red = new SKBitmap(8, 8);
                red.Erase(SKColors.Red);
                return SKImage.FromBitmap(red);
            }
        );
        return (sprite, made);
    }

    private static Node Picture(Sprite sprite) =>
        Ui.Group("Picture").Sized(100).With<Image>(image => image.Sprite = sprite);
}
