namespace Zorbel.Server;

/// <summary>
/// Runs the slow passphrase hashes a few at a time, so that a crowd of sign-ins, honest or not, cannot take the
/// processors and threads that answer everyone else. Beyond a bounded queue, a sign-in is turned away as too many.
/// </summary>
internal sealed class HashingSlots(ServerLimits limits)
{
    private static readonly TimeSpan ComeBackAfter = TimeSpan.FromSeconds(5);

    private readonly SemaphoreSlim _slots = new(limits.HashesAtOnce);
    private int _queued;

    public async Task<T> RunAsync<T>(Func<T> hash)
    {
        if (Interlocked.Increment(ref _queued) > limits.HashesAtOnce + limits.MostWaitingHashes)
        {
            Interlocked.Decrement(ref _queued);
            throw Refusal.TooMany("Too many sign-ins at once.", ComeBackAfter);
        }
        try
        {
            await _slots.WaitAsync();
            try
            {
                return await Task.Run(hash);
            }
            finally
            {
                _slots.Release();
            }
        }
        finally
        {
            Interlocked.Decrement(ref _queued);
        }
    }
}
