namespace Zorbel.Engine;

/// <summary>Work off the main thread whose result is handed back at the start of a frame.</summary>
/// <remarks>A headless world waits for such work between frames, which is what makes its runs repeatable.</remarks>
public static class Background
{
    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Runs asynchronous work, such as a request, wholly on worker threads.</summary>
    public static Task<T> RunAsync<T>(Func<Task<T>> work) => Track(Task.Run(work));

    /// <summary>Follows a task that finishes without the main thread's help.</summary>
    public static async Task Track(Task work)
    {
        await World.Service<Tracker>().Add(work);
        await work;
    }

    /// <inheritdoc cref="Track(Task)"/>
    public static async Task<T> Track<T>(Task<T> work)
    {
        await World.Service<Tracker>().Add(work);
        return await work;
    }

    private sealed class Job(Task work) : TaskCompletionSource
    {
        public Task Work => work;

        public bool WasWaitedFor { get; set; }
    }

    private sealed class Tracker : EngineService
    {
        private readonly List<Job> _jobs = [];

        public Task Add(Task work)
        {
            _jobs.Add(new(work));
            return _jobs[^1].Task;
        }

        protected internal override void Step(FrameStage stage)
        {
            if (stage != FrameStage.Background)
                return;

            var options = World.Current.Options;
            for (int i = 0, count = _jobs.Count; i < count; i++)
            {
                var job = _jobs[i];
                if (options.IsHeadless && !job.WasWaitedFor)
                    Task.WaitAny([job.Work], options.SettleBound);
                job.WasWaitedFor = true;
                if (job.Work.IsCompleted)
                    job.SetResult();
            }
            _jobs.RemoveAll(job => job.Task.IsCompleted);
        }
    }
}
