namespace Zorbel.Engine;

public abstract partial class Component
{
    private CancellationTokenSource? _routines;
    private CancellationTokenSource? _calls;

    /// <summary>Runs a flow whose token is cancelled when it is stopped or the node is deactivated or destroyed.</summary>
    /// <remarks>On an inactive node the flow does not run at all.</remarks>
    public Routine StartRoutine(Func<CancellationToken, Task> flow) =>
        Node.IsActiveInTree ? new(flow, (_routines ??= new()).Token) : Routine.Ended;

    public void StopRoutines() => Cancel(ref _routines);

    /// <summary>Calls an action after that much game time, even on an inactive node, unless it is destroyed first.</summary>
    public Routine CallAfter(float delay, Action action) =>
        StartCall(async token =>
        {
            await Wait.Seconds(delay, token);
            action();
        });

    /// <summary>Calls an action after a delay and then again at an interval of game time, without drifting.</summary>
    public Routine CallEvery(float delay, float interval, Action action) =>
        StartCall(async token =>
        {
            for (var due = Time.Now + delay; ; due += interval)
            {
                await Wait.Seconds((float)(due - Time.Now), token);
                Log.Guard(action);
            }
        });

    public void CancelCalls() => Cancel(ref _calls);

    private Routine StartCall(Func<CancellationToken, Task> flow) =>
        _retired ? Routine.Ended : new(flow, (_calls ??= new()).Token);

    private static void Cancel(ref CancellationTokenSource? source)
    {
        var cancelled = source;
        source = null;
        cancelled?.Cancel();
    }
}
