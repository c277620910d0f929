public sealed partial class ToolButtonController
{
    /// <summary>
    /// Offsets that MoveTo adds to the resting Y: from a rest at 40 the button goes to 28, then 70,
    /// and an offset of 0 brings it back.
    /// </summary>
    private const float Dip = -12;
    private const float Lift = 30;

    private Vector3 _originPosition;
    private Sequence? _animationSequence;

    public void PlayAnimation()
    {
        _animationSequence?.Kill();
        // A tutorial may have the button under its own overlay.
        if (Node.Parent?.Get<ToolsController>() is not null)
        {
            // A shake that was cut short has left it off its place, and its glow belongs over its neighbours.
            Node.SetLocalX(_originPosition.X);
            Node.BringToFront();
        }

        SetNumbersShow(false);
        // Y and scale need no reset after a cut-short run, as each sequence drives them to
        // absolute values and ends at offset 0 and scale 1.
        _animationSequence = Tool.Type switch
        {
            ToolType.Pinwheel => Whirl(),
            ToolType.Magnet => Tremble(),
            ToolType.Frozen => Hop(hold: 0.3f),
            _ => Hop(hold: 0.2f),
        };
        _animationSequence.Call(() => SetNumbersShow(true));
    }

    /// <summary>
    /// Read once, so the button must already be at its resting place; a later change of its Y is
    /// undone by the next press.
    /// </summary>
    protected override void OnCreated() => _originPosition = Node.LocalPosition;

    private Sequence Hop(float hold)
    {
        var press = new Sequence(Node).Append(Node.TweenScale(0.72f, 0.116f)).Join(MoveTo(Dip, 0.166f));
        return Land(Rise(press, 1.12f, 0.216f).Wait(hold), 0.87f, 0.133f, recover: 0.116f);
    }

    /// <summary>
    /// The turn is inserted at 0 and runs beside the other steps: two full turns end at 1.36 s,
    /// just before the landing's shrink ends at 1.375 s (0.166 + 0.116 + 0.66 + 0.433).
    /// </summary>
    private Sequence Whirl()
    {
        var press = new Sequence(Node).Append(Node.TweenScale(0.6f, 0.166f)).Join(MoveTo(Dip, 0.166f));
        return Land(Rise(press, 1.1f, 0.116f).Wait(0.66f), 0.65f, 0.433f, recover: 0.283f)
            .Insert(0, Node.TweenFullTurn(new Vector3(0, 0, 720), 1.36f));
    }

    /// <summary>
    /// The dip is appended, not joined as in the other presses, so the arcs start at 0.116 s,
    /// between the shrink and the dip. The shake moves X only, leaving Y to MoveTo.
    /// </summary>
    private Sequence Tremble()
    {
        var press = new Sequence(Node)
            .Append(Node.TweenScale(0.72f, 0.116f))
            .Call(Node.Require<Particles>("Arcs").Play)
            .Append(MoveTo(Dip, 0.166f));
        var shake = Node.TweenShake(new Vector3(8, 0, 0), 0.7f, vibrations: 20);
        return Land(Rise(press, 1.16f, 0.216f).Append(shake), 0.87f, 0.133f, recover: 0.116f);
    }

    private Sequence Rise(Sequence sequence, float scale, float duration) =>
        sequence
            .Append(Node.TweenScale(scale, duration))
            .Join(_highlight.TweenFade(1, duration))
            .Join(MoveTo(Lift, duration));

    /// <summary>
    /// Shrinks to the given scale while the glow fades and the height returns, then recovers to
    /// scale 1.
    /// </summary>
    private Sequence Land(Sequence sequence, float scale, float duration, float recover) =>
        sequence
            .Append(Node.TweenScale(scale, duration))
            .Join(_highlight.TweenFade(0, duration))
            .Join(MoveTo(0, duration))
            .Append(Node.TweenScale(1, recover));

    private Tween MoveTo(float height, float duration) => Node.TweenLocalMoveY(_originPosition.Y + height, duration);
}
