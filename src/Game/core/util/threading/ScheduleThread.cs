public static class ScheduleThread
{
    /// <summary>Waits on a worker and calls back on the caller's thread. Cancelling helps only until the wait has begun.</summary>
    public static CancellationTokenSource Delay(float seconds, Action callback)
    {
        var context = SynchronizationContext.Current ?? new SynchronizationContext();
        var cancellation = new CancellationTokenSource();
        _ = Task.Run(WaitAndCall, cancellation.Token);
        return cancellation;

        async Task WaitAndCall()
        {
            await Task.Delay(TimeSpan.FromMilliseconds((int)(seconds * 1000)), TimeProvider.System);
            context.Post(_ => callback(), null);
        }
    }
}
