using System.Runtime.CompilerServices;

namespace Zorbel.Dev;

/// <summary>Plays the real game without a window, through real input. It begins with an empty world.</summary>
public partial class Driver : IDisposable
{
    /// <summary>The seconds that a step waits for what it expects.</summary>
    public const float Patience = 30;

    private readonly RunFolder _folder;
    private GameRun _run;

    public Driver(RunOptions options)
    {
        Options = options;
        _folder = new RunFolder(options.DataFolder);
        Clock = new SteppedClock(
            options.Now,
            options.Zone ?? TimeZoneInfo.CreateCustomTimeZone("UTC", options.Now.Offset, null, null)
        );
        try
        {
            _run = new GameRun(options, DataFolder, Clock, Shell);
            if (options.Level is { } level)
                SavedGame.SetLevel(level);
            options.Prepare?.Invoke();
        }
        catch
        {
            Close();
            throw;
        }
    }

    public RunOptions Options { get; }

    public string DataFolder => _folder.Path;

    public SteppedClock Clock { get; }

    public HeadlessShell Shell { get; } = new();

    public LogRecorder Log { get; } = new();

    public World World => _run.World;

    /// <summary>Runs each frame in place of a bare step, for whoever wants it drawn or timed as well.</summary>
    public Action? RunFrame { get; set; }

    public Driver Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (RunFrame is null)
                World.Step();
            else
                RunFrame();
            CheckLog();
        }
        return this;
    }

    /// <summary>Lets real time pass, frame by frame.</summary>
    public Driver Wait(double seconds) => Frames((int)Math.Ceiling(seconds * World.StepsPerSecond - 1e-3));

    /// <summary>Moves the wall clock on without running the frames in between.</summary>
    public Driver Skip(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        return Frames();
    }

    public Driver Until(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        TryUntil(condition, seconds)
            ? this
            : throw new StepFailedException($"Waited {seconds} s for {what}. On the screen: {Look()}");

    /// <summary>Runs frames until the task ends, and throws what it throws.</summary>
    public Driver Await(Task task, float seconds = Patience)
    {
        Until(() => task.IsCompleted, seconds, "a task to end");
        task.GetAwaiter().GetResult();
        return this;
    }

    /// <inheritdoc cref="Await(Task, float)"/>
    public T Await<T>(Task<T> task, float seconds = Patience)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    public Driver Shot(string path)
    {
        Photographer.Save(path, Options.Size);
        CheckLog();
        return this;
    }

    /// <summary>Quits, lets time pass, and boots an empty world on the same data folder.</summary>
    public Driver Reboot(TimeSpan away = default, Action? whileAway = null)
    {
        _run.Dispose();
        whileAway?.Invoke();
        Clock.Advance(away);
        _run = new GameRun(Options with { Link = null }, DataFolder, Clock, Shell);
        return this;
    }

    public virtual void Dispose()
    {
        Close();
        CheckLog();
    }

    /// <summary>Called between frames for each logged error. The game may handle errors; it may not crash.</summary>
    protected virtual void OnError(LogLevel level, string message)
    {
        if (level == LogLevel.Exception)
            throw new StepFailedException($"Unhandled exception: {message}");
        Console.Error.WriteLine($"error: {message}");
    }

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds * World.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Frames();
        }
        return true;
    }

    public void CheckLog()
    {
        foreach (var (level, message) in Log.TakeErrors())
            OnError(level, message);
    }

    private void Close()
    {
        _run?.Dispose();
        Log.Dispose();
        _folder.Dispose();
    }
}
