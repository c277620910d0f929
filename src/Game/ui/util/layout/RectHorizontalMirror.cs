/// <summary>Flips part of a layout while the language is written from right to left.</summary>
public sealed class RectHorizontalMirror : Component
{
    /// <summary>
    /// The direction the nodes are laid out for now. It starts false, so the layout must be built
    /// for left to right.
    /// </summary>
    private bool _isRtl;

    /// <summary>Nodes that move to the other side.</summary>
    public List<Node> MirrorNodeList { get; set; } = [];

    /// <summary>Nodes whose picture faces the other way, such as arrows.</summary>
    public List<Node> RotateNodeList { get; set; } = [];

    /// <summary>Mirrors one node's place and alignment; a second call undoes it.</summary>
    public static void SetMirror(Node? tf)
    {
        if (!tf.IsAlive())
            return;

        // Only a node anchored at a single x changes sides, for example from 0 to 1; one with
        // differing x anchors keeps them.
        if (tf.AnchorMin.X == tf.AnchorMax.X)
            (tf.AnchorMin, tf.AnchorMax) = (Flipped(tf.AnchorMin), Flipped(tf.AnchorMax));
        // Pivot and offset flip along with the anchor to keep the same margin. A node at anchor 0,
        // pivot 0 and x 20 ends at anchor 1, pivot 1 and x -20.
        tf.Pivot = Flipped(tf.Pivot);
        tf.AnchoredPosition *= new Vector2(-1, 1);

        if (tf.Get<Text>() is { } text)
            CheckText(text);
        if (tf.Get<LayoutGroup>() is { } group)
            CheckLayoutGroup(group);
    }

    protected override void OnStart()
    {
        Managers.Localization.OrNull()?.OnLanguageChanged += CheckUiRtl;
        // Checks at once too, since the language may already be right to left with no change event
        // to come.
        CheckUiRtl();
    }

    /// <summary>
    /// Without this the event would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroyed() => Managers.Localization.OrNull()?.OnLanguageChanged -= CheckUiRtl;

    private static Vector2 Flipped(Vector2 fraction) => fraction with { X = 1 - fraction.X };

    private static void CheckText(Text text) =>
        text.Align = text.Align switch
        {
            TextAlign.Left => TextAlign.Right,
            TextAlign.Right => TextAlign.Left,
            var other => other,
        };

    private static void CheckLayoutGroup(LayoutGroup group)
    {
        group.Alignment = group.Alignment switch
        {
            Alignment.TopLeft => Alignment.TopRight,
            Alignment.TopRight => Alignment.TopLeft,
            Alignment.Left => Alignment.Right,
            Alignment.Right => Alignment.Left,
            Alignment.BottomLeft => Alignment.BottomRight,
            Alignment.BottomRight => Alignment.BottomLeft,
            var centred => centred,
        };

        // Toggled rather than set, so that a second mirroring restores the order.
        if (group is LineLayout { Axis: Axis.Horizontal } row)
            row.Reversed = !row.Reversed;
        if (group is GridLayout grid)
            grid.StartCorner = grid.StartCorner switch
            {
                GridCorner.TopLeft => GridCorner.TopRight,
                GridCorner.TopRight => GridCorner.TopLeft,
                GridCorner.BottomLeft => GridCorner.BottomRight,
                _ => GridCorner.BottomLeft,
            };
    }

    private void CheckUiRtl()
    {
        // SetMirror is a toggle, so running it again for the same direction would undo the layout.
        // A change between two left-to-right languages therefore stops here.
        if (_isRtl == UiUtils.IsUiRtl())
            return;
        _isRtl = !_isRtl;
        Relayout();
    }

    private void Relayout()
    {
        // A node listed twice would be flipped back.
        MirrorNodeList.ForEach(SetMirror);
        // Set outright from _isRtl, which must be updated before this runs.
        foreach (var node in RotateNodeList.Where(node => node.IsAlive()))
            node.LocalEuler = node.LocalEuler with { Y = _isRtl ? 180 : 0 };
    }
}
