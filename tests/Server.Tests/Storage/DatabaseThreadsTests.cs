/*
 * Checks that DatabaseThreads runs a short piece of work while a long one still blocks a thread.
 */
namespace Zorbel.Server.Tests;

public sealed class DatabaseThreadsTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task Work_that_comes_with_a_long_step_while_one_thread_is_idle_does_not_wait_behind_the_step()
    {
        using var threads = new DatabaseThreads(most: 4);
        // One thread, started for the first piece of work, is idle again.
        await threads.RunAsync(() => 0).WaitAsync(Patience);
        await Task.Delay(TimeSpan.FromMilliseconds(100));

        using var stepRuns = new ManualResetEventSlim();
        // The step blocks until the event is set, so the write can finish only on another thread.
        var step = threads.RunAsync(() => stepRuns.Wait(Patience));
        var write = threads.RunAsync(() => 1);
        try
        {
            Assert.Equal(1, await write.WaitAsync(Patience));
            Assert.False(step.IsCompleted);
        }
        finally
        {
            stepRuns.Set();
        }
        // True means that the event ended the wait, and not its time limit.
        Assert.True(await step.WaitAsync(Patience));
    }
}
