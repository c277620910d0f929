/// <summary>An endless double pulse that draws the eye to a button.</summary>
public sealed class BreathAnim : Component
{
    private Vector3 _originScale = Vector3.One;
    private Sequence? sequence;

    public float MaxScale { get; set; } = 1.2f;

    public bool IsPlaying() => sequence is { IsActive: true };

    /// <summary>Every cycle waits <paramref name="delay"/>, breathes twice and rests for <paramref name="interval"/>.</summary>
    public void Play(float delay, float interval)
    {
        if (IsPlaying())
            return;

        _originScale = Node.LocalScale;
        sequence = new Sequence(Node)
            .Wait(delay)
            .Append(Node.TweenScale(MaxScale, 0.15f).Looped(4, LoopMode.BackAndForth))
            .Wait(interval)
            .Forever();
    }

    // Between two breaths, it waits for a player who has left the game alone to come back.
    protected override void OnFrame()
    {
        if (sequence is { } breathing)
            breathing.TimeScale = Input.IsLeftAlone && Node.LocalScale == _originScale ? 0 : 1;
    }

    public void Stop()
    {
        Node.LocalScale = _originScale;
        sequence?.Kill();
        sequence = null;
    }
}
