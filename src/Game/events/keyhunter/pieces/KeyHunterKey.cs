/// <summary>A key that pops out of an opened prize block, bobs and flies to the bar.</summary>
public sealed class KeyHunterKey : Component
{
    public const string PATH = "KeyHunter/Key";

    /// <summary>
    /// Read in OnCreated, before PlayAnimation sets the scale to zero, so that the key can grow
    /// back to its own size.
    /// </summary>
    private float _originScale = 1;

    public static Task<KeyHunterKey> Create(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<KeyHunterKey>(PATH, parent);

    /// <summary>
    /// The local Y is read at once, so the caller must place the key first. The six moves last 1.73
    /// s in all, with the scaling laid over the first two. The bobs are local but the target is a
    /// world position. The key isn't destroyed here; CollectKey does that when the tween ends.
    /// </summary>
    public Tween PlayAnimation(Vector3 position)
    {
        var y = Node.LocalPosition.Y;
        Node.SetScale(0);
        return new Sequence(Node)
            .Append(Node.TweenLocalMoveY(y - 10, 0.23f))
            .Append(Node.TweenLocalMoveY(y, 0.13f))
            .Append(Node.TweenLocalMoveY(y - 10, 0.47f))
            .Append(Node.TweenLocalMoveY(y, 0.5f))
            .Append(Node.TweenLocalMoveY(y - 20, 0.13f))
            .Append(Node.TweenMove(position, 0.27f))
            .Insert(0, Node.TweenScale(1.1f * _originScale, 0.23f))
            .Insert(0.23f, Node.TweenScale(_originScale, 0.13f));
    }

    protected override void OnCreated() => _originScale = Node.LocalScale.X;

    [Template(PATH)]
    internal static Node Layout() => Ui.Picture("Key", "KeyHunter/key.png", 72).NoTouch().With<KeyHunterKey>();
}
