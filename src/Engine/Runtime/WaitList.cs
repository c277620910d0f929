namespace Zorbel.Engine;

/// <summary>Polls the open waits and resumes their flows, oldest first.</summary>
internal sealed class WaitList : EngineService
{
    private readonly List<Waiter> _waiters = [];

    public Task Add(FrameStage stage, Func<bool> condition, CancellationToken token)
    {
        var waiter = new Waiter(stage, condition, token);
        _waiters.Add(waiter);
        return waiter.Task;
    }

    protected internal override void Step(FrameStage stage)
    {
        if (stage is not (FrameStage.Waits or FrameStage.EndOfFrame))
            return;

        // A resumed flow may wait again at once; that wait belongs to the next round.
        for (int i = 0, count = _waiters.Count; i < count; i++)
            _waiters[i].Poll(stage);
        _waiters.RemoveAll(waiter => waiter.Task.IsCompleted);
    }

    private sealed class Waiter(FrameStage stage, Func<bool> condition, CancellationToken token) : TaskCompletionSource
    {
        public void Poll(FrameStage now)
        {
            try
            {
                if (token.IsCancellationRequested)
                    TrySetCanceled(token);
                else if (now == stage && condition())
                    TrySetResult();
            }
            catch (Exception error)
            {
                TrySetException(error);
            }
        }
    }
}
