public static class AsyncTaskExtension
{
    /// <summary>Awaits a load, but gives null once its owner is destroyed. The handle stays the caller's.</summary>
    public static Task<T?> WithSilentCancellation<T>(this AssetHandle<T> handle, Node owner)
        where T : class => handle.WithSilentCancellation(owner.Lifetime);

    public static async Task<T?> WithSilentCancellation<T>(this AssetHandle<T> handle, CancellationToken token)
        where T : class
    {
        try
        {
            return await handle.Task.WaitAsync(token);
        }
        catch (OperationCanceledException)
        {
            return null;
        }
    }
}
