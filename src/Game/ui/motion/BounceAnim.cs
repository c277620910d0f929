/// <summary>Keeps its node invisible until it pops in.</summary>
public sealed class BounceAnim : Component
{
    public bool PlayOnStart { get; set; } = true;

    /// <summary>
    /// Overshoots to 1.05 and settles at 1 after 0.5 seconds in all, so a scale set by the layout
    /// is not restored.
    /// </summary>
    public Sequence Play() =>
        new Sequence(Node)
            .Append(Node.TweenScale(1.05f, 0.3f).Eased(Ease.OutQuad))
            .Append(Node.TweenScale(1, 0.2f).Eased(Ease.InQuad));

    protected override void OnCreated() => Node.LocalScale = Vector3.Zero;

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }
}
