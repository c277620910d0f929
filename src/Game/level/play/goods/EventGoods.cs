/// <summary>
/// A live event's goods, which flies to the event's counter instead of the tray. An event's goods derive from this
/// and its counter from <see cref="EventCounter"/>; their models go in a class marked
/// <c>[GoodsTheme(GoodsTheme.Bonus)]</c>.
/// </summary>
public abstract class EventGoods : Goods
{
    /// <summary>The depth in front of the camera at which a goods meets its counter.</summary>
    private const float TargetDepth = 26;

    /// <summary>The event's goods of the level to which this one counts, once it has been scattered.</summary>
    public LevelFinds? Finds { get; set; }

    public abstract Tween FlyToSpecialIcon();

    /// <summary>Leaves the pile and puts out the glint that marked it there.</summary>
    public override void PickedUp()
    {
        base.PickedUp();
        Node.Find("StarShine")?.SetActive(false);
    }

    /// <summary>
    /// The goods of a kind with its glint "StarShine", which lies among the goods and rests, like all decoration,
    /// while the player leaves the game alone: a twinkling pile would be drawn anew in every frame.
    /// </summary>
    protected static Node Shining(GoodsKind kind, EventGoods goods)
    {
        var shine = Ui.Particles("StarShine", Emitters.Twinkles(80, 80, rate: 4) with { Size = (44, 84) }).Ambient();
        shine.Layer = LevelLayers.Goods;
        return Layout(kind, goods).Holding(shine);
    }

    private static readonly Quaternion FirstTurn = Maths.Euler(new Vector3(-54, -22, -95));
    private static readonly Quaternion HalfTurn = Maths.Euler(new Vector3(-90, 0, -180));

    /// <summary>
    /// The flight along <see cref="CurveTo"/> that grows the goods, turns it to face the camera and then over twice,
    /// and shrinks it into the counter.
    /// </summary>
    protected Tween TumbleTo(EventCounter counter, float grow, float firstHalfTurn, float length)
    {
        var q1 = FirstTurn * LookRotation(GameScene.MainCamera.Node.Position);
        var q2 = HalfTurn * q1;
        var q3 = HalfTurn * q2;

        var turn = new Sequence(Node)
            .Append(Node.TweenRotate(q1, grow))
            .Append(Node.TweenRotate(q2, firstHalfTurn).Eased(Ease.InQuad))
            .Append(Node.TweenRotate(q3, length - grow - firstHalfTurn));
        return new Sequence(Node)
            .Append(Node.TweenScale(0.8f, grow).Eased(Ease.OutQuad))
            .Append(Node.TweenScale(0.28f, length - grow).Eased(Ease.InQuad))
            .Insert(0, turn)
            .Insert(0, Node.TweenPath(CurveTo(counter), length, PathKind.Bezier).Eased(Ease.InQuad));
    }

    /// <summary>The rotation that turns the forward axis toward a direction, keeping the world's up above.</summary>
    private static Quaternion LookRotation(Vector3 forward)
    {
        if (forward.LengthSquared() < 1e-6f)
            return Quaternion.Identity;
        var f = Vector3.Normalize(forward);
        var side = Vector3.Cross(Vector3.UnitY, f);
        var right = side.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(side);
        var up = Vector3.Cross(f, right);
        var basis = new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(basis);
    }

    /// <summary>
    /// The curve from where the goods lies to its counter's icon: its two pulls, the first most of the way across and
    /// toward the camera, then the end.
    /// </summary>
    protected Vector3[] CurveTo(EventCounter counter)
    {
        var start = Node.Position;
        var target = GameScene.MainCamera.ScreenToWorld(counter.GetIconScreenPosition() with { Z = TargetDepth });
        var first = new Vector3(
            start.X + 0.6f * (target.X - start.X),
            start.Y + 0.4f * (target.Y - start.Y),
            target.Z - 10
        );
        var second = new Vector3((target.X + first.X) / 2, (target.Y + first.Y) / 2, target.Z - 5);
        return [first, second, target];
    }
}
