/*
 * Checks two rules of the desktop window that need no window to run: how many game steps
 * FramePacer gives for the time a frame took, and which size WindowSizing picks for the room on
 * the screen. The pacer carries state from call to call, so each test makes its own and the order
 * of its calls matters.
 */
using Zorbel.Desktop;

public sealed class WindowRulesTests
{
    [Theory]
    [InlineData(12)]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void The_game_keeps_its_speed_at_any_refresh_rate(double hertz)
    {
        var pacer = new FramePacer();
        // These are the frames of 100 seconds, which at 60 steps a second should give 6000 steps.
        // At 12 Hz, 1200 frames must yield about 5 steps each; at 144 Hz many of the 14400 frames
        // must yield none.
        var steps = Enumerable.Range(0, (int)(hertz * 100)).Sum(_ => pacer.StepsFor(TimeSpan.FromSeconds(1 / hertz)));
        Assert.InRange(steps, 5998, 6002);
    }

    [Fact]
    public void Jitter_at_sixty_hertz_drops_no_frame_and_a_stall_is_not_raced_through()
    {
        var pacer = new FramePacer();
        pacer.StepsFor(TimeSpan.Zero);
        // Frames alternate between about 14.7 and 18.7 ms. Merely counting whole sixtieths would
        // give the first of them no step, yet each must give exactly one.
        for (var i = 0; i < 100; i++)
            Assert.Equal(1, pacer.StepsFor(TimeSpan.FromSeconds(1.0 / 60 + (i % 2 == 0 ? -0.002 : 0.002))));

        // A minute holds 3600 steps, of which at most 10 may be played. The zero that follows
        // shows that the rest are dropped and not owed to later frames.
        Assert.InRange(pacer.StepsFor(TimeSpan.FromMinutes(1)), 1, 10);
        Assert.Equal(0, pacer.StepsFor(TimeSpan.Zero));
    }

    /// <summary>
    /// Without a usable remembered size, the window keeps the 750 to 1334 shape within the tighter
    /// side of the room: height 950 gives width 534, and width 528 gives height 939. A remembered
    /// 800x700 is kept although its shape differs, but 1000x1800 is taller than 1080 and is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(null, "1920x1080", "534x950")]
    [InlineData(null, "600x2000", "528x939")]
    [InlineData("800x700", "1920x1080", "800x700")]
    [InlineData("1000x1800", "1920x1080", "534x950")]
    public void The_window_opens_at_its_remembered_size_only_while_that_fits(
        string? remembered,
        string room,
        string size
    ) => Assert.Equal(size, WindowSizing.Choose(PixelSize.Parse(remembered), PixelSize.Parse(room)!.Value).ToString());
}
