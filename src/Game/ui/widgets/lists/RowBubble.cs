namespace Kelpo.UI;

/// <summary>
/// A small bubble with one button that pops up beside a row of a list, pointing at it: below a row in the upper part
/// of its content, above one lower down. It pops in and out with a little overshoot.
/// </summary>
public sealed class RowBubble : Component
{
    private const float BelowRow = 130;
    private const float AboveRow = 20;

    private Node _arrow = null!;

    public bool IsShown => Node.IsActive;

    /// <summary>Rows above this line of their content get the bubble below them, the others above.</summary>
    public static float HighRowLine => Screen.DesignHeight * 0.5f - 640;

    /// <summary>Hidden until it points at a row; its parent is the content whose rows it points at.</summary>
    public static Node Layout(string name, Node button, float width, float height = 110) =>
        Kit.Bubble(name, width, height).Holding(Kit.BubbleArrow(), button).With<RowBubble>().Hidden();

    /// <summary>Moves to <paramref name="row"/>, closing first where it is open elsewhere.</summary>
    public void PointAt(Node row)
    {
        var top = Node.Parent!.ToLocal(row.Position);
        var isHigh = top.Y > HighRowLine;
        var at = new Vector3(top.X, top.Y + (isHigh ? -BelowRow : AboveRow), top.Z);
        if (Node.IsActive)
            Hide().Then(() => Show(at, isHigh));
        else
            Show(at, isHigh);
    }

    /// <summary>Opens at a place of its parent, hanging from it below a row or standing on it above one.</summary>
    public Tween Show(Vector3 localPos, bool belowRow)
    {
        Node.KillTweens();
        Node.SetActive(true);
        // The arrow, which points down, sits on the edge that faces the row.
        Node.Pivot = new Vector2(0.5f, belowRow ? 1 : 0);
        _arrow.Anchor(0.5f, belowRow ? 1 : 0);
        _arrow.AnchoredPosition = new Vector2(0, belowRow ? 12 : -12);
        _arrow.LocalScale = new Vector3(1, belowRow ? -1 : 1, 1);
        Node.LocalScale = new Vector3(0.4f);
        Node.LocalPosition = localPos;
        return new Sequence(Node).Append(Node.TweenScale(1.2f, 0.08f)).Append(Node.TweenScale(1, 0.08f));
    }

    public Tween Hide()
    {
        Node.KillTweens();
        return new Sequence(Node)
            .Append(Node.TweenScale(1.2f, 0.08f))
            .Append(Node.TweenScale(0.4f, 0.08f))
            .Then(() => Node.SetActive(false));
    }

    public void HideNow()
    {
        Node.KillTweens();
        Node.SetActive(false);
    }

    protected override void OnCreated() => _arrow = Node["Arrow"];
}
