/// <summary>Turns the events of a node's clips into start, custom and end notifications with the clip's name.</summary>
public sealed class AnimationEventBridge : Component
{
    public event Action<string, ClipEvent>? OnAnimationStart;
    public event Action<string, ClipEvent>? OnAnimationEvent;
    public event Action<string, ClipEvent>? OnAnimationEnded;

    /// <summary>
    /// Read in OnCreated, so a later change neither adds events to the clips nor takes them away.
    /// </summary>
    public bool IsAddDefaultEvents { get; set; } = true;

    public void InnerOnAnimationStart(ClipEvent evt) => OnAnimationStart?.Invoke(evt.GetClipName(), evt);

    public void InnerOnAnimationEvent(ClipEvent evt) => OnAnimationEvent?.Invoke(evt.GetClipName(), evt);

    public void InnerOnAnimationEnded(ClipEvent evt) => OnAnimationEnded?.Invoke(evt.GetClipName(), evt);

    protected override void OnCreated()
    {
        // Without a ClipPlayer there is nothing to listen to, and the three events fire only if
        // the Inner methods are called directly.
        if (Node.Get<ClipPlayer>() is not { } player)
            return;

        // Subscribed before the flag is checked, so events that the clips already carry are
        // forwarded even when the defaults are off.
        player.EventFired += Forward;
        if (!IsAddDefaultEvents)
            return;
        foreach (var clip in player.Clips)
        {
            AddOnce(clip, 0, nameof(InnerOnAnimationStart));
            // One step before the end, but not below zero: at 50 steps a second, a clip of 0.6
            // gets it at 0.58 and one of 0.01 at 0.
            AddOnce(clip, Math.Max(clip.Length - 1f / World.StepsPerSecond, 0), nameof(InnerOnAnimationEnded));
        }
    }

    protected override void OnDestroyed() =>
        (OnAnimationStart, OnAnimationEvent, OnAnimationEnded) = (null, null, null);

    /// <summary>Clips can be shared, so another node's bridge may have been here first.</summary>
    private static void AddOnce(Clip clip, float time, string name)
    {
        // Compares names alone, so an event already there keeps its own time.
        if (clip.Events.All(evt => evt.Name != name))
            clip.Event(time, name, clip.Name);
    }

    private void Forward(ClipEvent evt)
    {
        // Clip events are matched by these methods' names; any other name is dropped.
        switch (evt.Name)
        {
            case nameof(InnerOnAnimationStart):
                InnerOnAnimationStart(evt);
                break;
            case nameof(InnerOnAnimationEvent):
                InnerOnAnimationEvent(evt);
                break;
            case nameof(InnerOnAnimationEnded):
                InnerOnAnimationEnded(evt);
                break;
        }
    }
}
