/// <summary>Makes its node pulse twice and rest, for ever.</summary>
public sealed class PulsateEffect : Component
{
    private Tween? pulsateSeq;

    public float Delay { get; set; }

    public float MaxScale { get; set; } = 1.3f;

    public float Interval { get; set; } = 3;

    protected override void OnStart() => Node.ScheduleTask(Delay, Pulsate);

    protected override void OnDestroyed()
    {
        pulsateSeq?.Kill();
        Node.KillTweens();
    }

    // Between two pulses, it waits for a player who has left the game alone to come back.
    protected override void OnFrame()
    {
        if (pulsateSeq is { } pulsing)
            pulsing.TimeScale = Input.IsLeftAlone && Node.LocalScale == Vector3.One ? 0 : 1;
    }

    private void Pulsate()
    {
        pulsateSeq?.Kill();
        pulsateSeq = new Sequence(Node)
            .Append(Node.TweenScale(MaxScale, 0.24f))
            .Append(Node.TweenScale(1, 0.16f))
            .Append(Node.TweenScale(MaxScale, 0.24f))
            .Append(Node.TweenScale(1, 0.16f))
            .Wait(Interval)
            .Forever();
    }
}
