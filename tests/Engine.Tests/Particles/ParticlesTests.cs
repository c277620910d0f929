/*
 * Runs particle emitters and a trail through simulated time and checks how many particles live,
 * when an effect removes itself and which pixels it paints. A test builds an effect from an
 * emitter, moves time on with Run, then reads Count or samples the picture that Render returns.
 * Sample positions are offsets from the middle of the screen with y upwards, the same measure in
 * which the effects are placed. The last test measures memory instead, and its cases depend on the
 * order in which they run.
 */
using SkiaSharp;

namespace Zorbel.Engine.Tests;

public sealed class ParticlesTests : WorldTest
{
    /// <summary>
    /// Plain red lets IsRed tell a particle from the background. The counts and times in the tests
    /// are worked out from the life of one second.
    /// </summary>
    private static readonly Emitter Dots = new("Particles/puff.png")
    {
        Life = 1,
        Size = 40,
        Colors = [new(1, 0, 0)],
    };

    [Fact]
    public void A_burst_plays_out_and_removes_itself_without_touching_the_games_chance()
    {
        // Particles are born at 0.5 s and die at 1.5 s, so all 12 live after one second and the
        // node is gone after two.
        var effect = Scenes.Root.AddChild(Ui.Particles("Burst", Dots with { Burst = 12, Delay = 0.5f }).SelfRemoving());
        Run(1);
        Assert.Equal(12, effect.Require<Particles>().Count);
        Run(1);
        Assert.False(effect.IsAlive());

        // The first draw after the effect must equal the first draw of a fresh boot. It would
        // differ if the burst had taken a number from the game's Rng.
        var afterEffect = Rng.Range(0, 1_000_000);
        Boot();
        Assert.Equal(Rng.Range(0, 1_000_000), afterEffect);
    }

    [Fact]
    public void It_waits_for_play_holds_while_paused_and_lets_its_particles_live_after_a_stop()
    {
        var snow = Scenes
            .Root.AddChild(Ui.Particles("Snow", Dots with { Rate = 30 }).OnDemand().SelfRemoving())
            .Require<Particles>();
        // With no particles yet, a self-removing effect could be mistaken for one that has
        // finished, so it must still be alive here.
        Run(1);
        Assert.Equal((true, 0), (snow.IsAlive(), snow.Count));

        snow.Play();
        // Half a second at 30 a second gives 15, or 14 if the last birth falls just past the final
        // frame. The pause of 3 s is longer than a life, so the count would drop to zero if
        // particles aged while paused.
        Run(0.5f);
        snow.Pause();
        Run(3);
        Assert.InRange(snow.Count, 14, 15);

        snow.Play();
        // Stop ends births only. After 0.25 s the oldest particle has lived about 0.75 s of its
        // one second, so the count holds; one more second outlasts them all and the node removes
        // itself.
        snow.Stop();
        Run(0.25f);
        Assert.InRange(snow.Count, 14, 15);
        Run(1);
        Assert.False(snow.IsAlive());
    }

    [Fact]
    public void Particles_are_drawn_where_they_were_born_and_clipped_by_masks()
    {
        var effect = Ui.Particles("Wake", Dots with { Spacing = 10 });
        Show(Ui.Group("Window", effect).Sized(200).Clipped());
        Run(0.1f);
        // The mask reaches 100 either way from the middle. On the path up to 300, y = 80 lies
        // inside it and y = 120 beyond it, while y = -80 is inside the mask but off the path.
        effect.LocalPosition = new(0, 300, 0);
        Run(0.1f);

        var pixel = Render();
        Assert.True(IsRed(pixel(0, 80)));
        Assert.False(IsRed(pixel(0, 120)) || IsRed(pixel(0, -80)));
    }

    [Fact]
    public void In_the_world_particles_and_trails_stand_where_the_camera_sees_their_points()
    {
        var camera = Scenes
            .Root.AddChild(new Node("Camera") { LocalPosition = new(0, 10, 0), LocalEuler = new(90, 0, 0) })
            .Add<Camera>();
        var puff = Scenes.Root.AddChild(Ui.Particles("Puff", Dots with { Burst = 1 }));
        var trail = Scenes.Root.AddChild(Ui.Trail("Trail", new(1, 0, 0), 40, life: 5));
        puff.Position = new(1, 0, 2);
        // The trail runs from the origin to (-2, 0, -2) and lives 5 s, so the midpoint (-1, 0, -1)
        // is still covered at the end. The point (1, 0, -2) mirrors the puff in z and would turn
        // red if that axis were flipped.
        trail.TweenMove(new(-2, 0, -2), 0.3f);
        Run(0.3f);

        var pixel = Render(target =>
        {
            puff.Require<IBillboard>().Draw(target, camera);
            trail.Require<IBillboard>().Draw(target, camera);
        });
        bool IsRedAt(Vector3 world) =>
            IsRed(
                pixel(
                    camera.WorldToScreen(world).X - Screen.Width / 2,
                    camera.WorldToScreen(world).Y - Screen.Height / 2
                )
            );
        Assert.Equal((true, true, false), (IsRedAt(new(1, 0, 2)), IsRedAt(new(-1, 0, -1)), IsRedAt(new(1, 0, -2))));
    }

    [Fact]
    public void A_soft_picture_that_grows_or_turns_is_held_once_at_its_own_width_and_one_held_still_at_each_size()
    {
        var glow = new Emitter("Particles/glow.png") { Burst = 1, Life = 100 };
        var turning = glow with { Spin = 20 };
        // The cases run in this order and share what the renderer already holds, so each number is
        // only what that case adds to the ones before it.
        var held = new[]
        {
            (turning, true),
            (glow with { Grow = LifeCurves.Pop }, true),
            (turning, false),
            (glow, false),
        }
            .Select(shown =>
            {
                var (emitter, isPlaying) = shown;
                Root.DestroyChildren();
                Render();
                var before = Renderer.PictureBytesHeld;
                var large = Show(Ui.Particles("Large", emitter with { Size = 300 }).AtY(150));
                var small = Show(Ui.Particles("Small", emitter with { Size = 60 }).At(-200, -150));
                Run(0.5f);
                if (!isPlaying)
                    Array.ForEach([large, small], node => node.Require<Particles>().Pause());
                var pixel = Render();
                Assert.True(pixel(0, 150).Alpha > 200 && pixel(-200, -150).Alpha > 200);
                return Renderer.PictureBytesHeld - before;
            })
            .ToArray();

        // The glow's one raster, a side in 257 as a power of two is moved a pixel on, drawn in memory, serves all that
        // grow or turn; held still, they are drawn from pixels of their own size, which a still glow shares.
        Assert.Equal(257 * 257 * 4, held[0]);
        // The growing glow adds nothing because the turning one before it has already made the
        // raster.
        Assert.Equal(0, held[1]);
        // The large glow alone takes 300 * 300 * 4 = 360000 bytes at its own size, and the small
        // one comes on top.
        Assert.True(held[2] > 300 * 300 * 4, $"{held[2]} bytes");
        Assert.Equal(0, held[3]);
    }

    /// <summary>
    /// White fails on green and black fails on red, while a slightly blended red still passes.
    /// </summary>
    private static bool IsRed(SKColor pixel) => pixel is { Red: > 180, Green: < 40 };
}
