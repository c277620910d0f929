using System.Collections.Concurrent;

namespace Zorbel.Engine;

/// <summary>Brings every awaited continuation back to the frame loop's thread.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    // Chains of continuations finish before anything starts, yet a loop that only yields cannot hang the frame.
    private const int MostPerRound = 1000;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var left = MostPerRound; left > 0 && _posted.TryDequeue(out var item); left--)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
