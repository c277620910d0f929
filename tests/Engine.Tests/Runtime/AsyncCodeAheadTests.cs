using System.Runtime;

namespace Zorbel.Engine.Tests;

public sealed class AsyncCodeAheadTests
{
    [Fact]
    public async Task An_async_method_prepared_ahead_compiles_only_its_own_code_at_its_first_call()
    {
        await AsyncCodeAhead.Prepare([typeof(Prepared)]);

        var compiledByPrepared = CompiledAtFirstCall(Prepared.Work);
        var compiledByOther = CompiledAtFirstCall(NotPrepared.Work);

        // The method and its state machine are compiled at the call either way; the builder's code and the box that
        // holds the state across the await are what was made ahead.
        Assert.True(
            compiledByOther - compiledByPrepared >= 6,
            $"prepared {compiledByPrepared}, not prepared {compiledByOther}"
        );
    }

    private static long CompiledAtFirstCall(Func<Task, Task<int>> work)
    {
        var gate = new TaskCompletionSource();
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var running = work(gate.Task);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        gate.SetResult();
        running.Wait();
        return compiled;
    }

    private static class Prepared
    {
        public static async Task<int> Work(Task gate)
        {
            await gate;
            await Task.Yield();
            return 1;
        }
    }

    private static class NotPrepared
    {
        public static async Task<int> Work(Task gate)
        {
            await gate;
            await Task.Yield();
            return 1;
        }
    }
}
