public static class SkeletonAnimationExtension
{
    /// <summary>Waits for the next time the animation reaches its end. One that is cut short never does.</summary>
    public static async Task AsyncWaitForCompletion(this Playback trackEntry, CancellationToken token = default)
    {
        ArgumentNullException.ThrowIfNull(trackEntry);
        var completion = new TaskCompletionSource();
        trackEntry.Completed += () => completion.TrySetResult();
        using var registration = token.Register(() => completion.TrySetCanceled(token));
        await completion.Task;
    }
}
