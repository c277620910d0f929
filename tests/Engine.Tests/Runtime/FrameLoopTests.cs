/*
 * Checks the frame loop of a headless world: game time against real time, the host's clock,
 * forgotten tasks, background work and the clean start at each boot. Tests move time on by hand,
 * and 30 steps make half a second. Some boot again with other options, which replaces the world
 * they began with.
 */
namespace Zorbel.Engine.Tests;

public sealed class FrameLoopTests : WorldTest
{
    /// <summary>
    /// The last test changes both statics on purpose and expects a boot to bring back an empty list
    /// and 7.
    /// </summary>
    private static readonly List<int> Remembered = [];
    private static int _counter = 7;

    [Fact]
    public void Game_time_stands_at_scale_zero_while_real_time_goes_on()
    {
        var (game, real) = (Wait.Seconds(0.5f), Wait.RealSeconds(0.5f));
        Time.Scale = 0;
        Step(30);
        Assert.True(real.IsCompleted);

        Time.Scale = 1;
        // The game wait needs all 30 frames at scale one, so the 30 frames at scale zero must have
        // added nothing to it.
        Step(29);
        Assert.False(game.IsCompleted);
        Step();
        Assert.True(game.IsCompleted);
    }

    [Fact]
    public void The_hosts_clock_moves_with_real_time_in_the_hosts_zone()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        Boot(options => options with { Clock = new SteppedClock(DateTimeOffset.UnixEpoch, zone) });
        Time.Scale = 0;

        OneFrameOf(90);

        // Midnight UTC is 9:00 in a zone nine hours ahead, and the single frame of 90 seconds
        // makes it 9:01:30 although game time stands still.
        Assert.Equal(new DateTime(1970, 1, 1, 9, 1, 30), Clock.Now.DateTime);
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_but_not_its_cancellation()
    {
        Wait.Until(() => throw new InvalidOperationException("broken flow")).Forget();
        Wait.Frame(new CancellationToken(canceled: true)).Forget();
        Step();

        // Exactly one error is expected, so the cancelled wait must have left none.
        Assert.Contains("broken flow", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Background_work_resumes_on_the_main_thread_in_the_next_headless_frame()
    {
        int? resumedOn = null;
        Flow().Forget();
        // This one step has to wait for the 30 ms of work and also run what follows the await.
        Step();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Flow()
        {
            await Background.Run(() => Thread.Sleep(30));
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void Work_that_hangs_holds_a_headless_world_back_only_for_its_bound()
    {
        Boot(options => options with { SettleBound = TimeSpan.FromMilliseconds(10) });
        // Nothing completes this task, so without a bound the steps would wait for it forever.
        var work = Background.Track(new TaskCompletionSource().Task);
        Step(10_000);

        Assert.False(work.IsCompleted);
    }

    [Fact]
    public void Each_boot_starts_from_clean_statics_and_the_same_chance()
    {
        var draws = (Rng.Range(0, int.MaxValue), Rng.Decor.Range(0, int.MaxValue));
        // Leaves the counter at 8 and one entry in the list, so the boot has something to undo.
        Remembered.Add(_counter++);

        Boot();

        Assert.Equal(
            (7, 0, draws),
            (_counter, Remembered.Count, (Rng.Range(0, int.MaxValue), Rng.Decor.Range(0, int.MaxValue)))
        );
        // Game and decor draw different numbers, so one cannot simply repeat the other.
        Assert.NotEqual(draws.Item1, draws.Item2);
    }
}
