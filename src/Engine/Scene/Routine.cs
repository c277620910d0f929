namespace Zorbel.Engine;

/// <summary>A running flow of a component that can be stopped or awaited.</summary>
[NotCloned]
public sealed class Routine
{
    internal static readonly Routine Ended = new(_ => Task.CompletedTask, default);

    private readonly CancellationTokenSource _stop;

    internal Routine(Func<CancellationToken, Task> flow, CancellationToken owner)
    {
        _stop = CancellationTokenSource.CreateLinkedTokenSource(owner);
        Task = Run(flow);
    }

    /// <summary>Completes when the flow has ended, whether it finished, failed or was stopped.</summary>
    public Task Task { get; }

    public bool IsRunning => !Task.IsCompleted && !_stop.IsCancellationRequested;

    public void Stop()
    {
        if (IsRunning)
            _stop.Cancel();
    }

    private async Task Run(Func<CancellationToken, Task> flow)
    {
        using var stop = _stop;
        try
        {
            await flow(stop.Token);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
