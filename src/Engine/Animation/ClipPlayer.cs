namespace Zorbel.Engine;

/// <summary>Plays key-frame clips, one at a time and with no cross-fade, on its node and the nodes below it.</summary>
public class ClipPlayer : Component
{
    private Queue<Playback>? _queue;
    private Pose? _pose;
    private Node?[] _parts = [];

    /// <summary>Raised once for every event that playback passes, however long the frame.</summary>
    public event Action<ClipEvent>? EventFired;

    /// <summary>Raised each time any clip reaches its end.</summary>
    public event Action<Playback>? Completed;

    public IReadOnlyList<Clip> Clips { get; private set; } = [];

    /// <summary>The clip that starts by itself when the player is created, if any.</summary>
    public string? FirstClip { get; set; }

    public bool LoopsFirstClip { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Plays on while game time stands still, as art over a wait for a service must.</summary>
    public bool InRealTime { get; set; }

    /// <summary>While frozen, time stands still and no event fires.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>Whether it only decorates, and so rests while the player leaves the game alone.</summary>
    public bool IsAmbient { get; set; }

    public Playback? Current { get; private set; }

    public bool IsPlaying => Current is { IsFinished: false };

    /// <summary>Takes the clips, and fails on a part that the tree lacks so that a misspelling shows at once.</summary>
    public void SetClips(params Clip[] clips)
    {
        foreach (var clip in clips)
        {
            if (clip.Channels.FirstOrDefault(channel => FindPart(channel.Part) is null) is { } stray)
                throw new ArgumentException(
                    $"The clip '{clip.Name}' keys '{stray.Part}', which '{Node.Name}' lacks.",
                    nameof(clips)
                );
        }
        Clips = clips;
    }

    public float LengthOf(string clip) => Find(clip).Length;

    /// <summary>Plays the first of its clips once.</summary>
    public Playback Play() => Play(Clips[0].Name);

    /// <summary>Plays a clip from its start, dropping the current one and those queued.</summary>
    public Playback Play(string clip, bool loop = false)
    {
        var playback = new Playback(Find(clip), loop);
        _queue?.Clear();
        Begin(playback);
        return playback;
    }

    /// <summary>Plays a clip when those before it have reached their ends; at once if nothing is playing.</summary>
    public Playback Queue(string clip, bool loop = false)
    {
        if (!IsPlaying)
            return Play(clip, loop);
        var playback = new Playback(Find(clip), loop);
        (_queue ??= []).Enqueue(playback);
        return playback;
    }

    /// <summary>Drops every clip and returns to the rest pose.</summary>
    public void Stop()
    {
        _queue?.Clear();
        _pose?.Release(_parts);
        (_pose, Current) = (null, null);
    }

    /// <summary>The node at a path, or else the first descendant of that name; "" is the player's own.</summary>
    public Node? FindPart(string part) => part.Length == 0 ? Node : Node.Find(part) ?? FindByName(Node, part);

    protected override void OnCreated()
    {
        if (Current is not null)
            return;
        // A copy made in mid-animation starts from rest.
        Stop();
        if (FirstClip is not null)
            Play(FirstClip, LoopsFirstClip);
    }

    protected override void OnFrame()
    {
        if (!IsAmbient || !Input.IsLeftAlone)
            Advance((InRealTime ? Time.RealDelta : Time.Delta) * TimeScale);
    }

    private void Advance(double seconds)
    {
        const double tolerance = 1e-5;
        while (!IsFrozen && Current is { IsFinished: false } playback)
        {
            var length = playback.Clip.Length;
            var reachesEnd = playback.Time + seconds >= length - tolerance;
            var time = reachesEnd ? length : playback.Time + seconds;
            seconds = Math.Max(seconds - (time - playback.Time), 0);
            playback.Time = time;
            _pose!.Show(_parts, (float)time);

            if (!FireEvents(playback, time + tolerance) || !reachesEnd || !ReachEnd(playback))
                return;
        }
    }

    /// <returns>False when a handler has started something else.</returns>
    private bool FireEvents(Playback playback, double until)
    {
        var events = playback.Clip.Events;
        while (Current == playback && playback.EventsFired < events.Count && events[playback.EventsFired].Time <= until)
            Tell(EventFired, events[playback.EventsFired++]);
        return Current == playback;
    }

    /// <returns>Whether the rest of the frame's time is still to be played.</returns>
    private bool ReachEnd(Playback playback)
    {
        var repeats = playback.Loops && _queue is not { Count: > 0 };
        if (repeats)
            (playback.Time, playback.EventsFired) = (0, 0);
        else if (_queue is { Count: > 0 })
            Begin(_queue.Dequeue());
        playback.IsFinished = !repeats;

        var next = Current;
        playback.RaiseCompleted();
        Tell(Completed, playback);
        return Current == next && !(repeats && playback.Clip.Length == 0);
    }

    private void Begin(Playback playback)
    {
        _pose?.Release(_parts);
        Current = playback;
        // The game may have removed a part for good, such as a spent trail; its channels then do nothing.
        _parts = [.. playback.Clip.Channels.Select(channel => FindPart(channel.Part))];
        _pose = new Pose(playback.Clip, _parts);
        _pose.Show(_parts, 0);
    }

    /// <summary>Prizes are paid on these events, so one failing listener must not cost the others theirs.</summary>
    private static void Tell<T>(Action<T>? listeners, T news)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(() => listener(news));
    }

    private Clip Find(string name) =>
        Clips.FirstOrDefault(clip => clip.Name == name)
        ?? throw new ArgumentException($"'{Node.Name}' has no animation named '{name}'.", nameof(name));

    private static Node? FindByName(Node root, string name) =>
        root
            .Children.Select(child => child.Name == name ? child : FindByName(child, name))
            .FirstOrDefault(node => node is not null);
}
