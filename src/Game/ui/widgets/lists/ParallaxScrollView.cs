/// <summary>Moves tall backdrops with a list, each so that it reaches its end when the list does.</summary>
public sealed class ParallaxScrollView : Component
{
    /// <summary>Nodes whose top edge is the viewport's at anchored y 0.</summary>
    public Node[] ScrollableElements { get; set; } = [];

    private ScrollView ScrollRect => Node.Require<ScrollView>();

    protected override void OnEnabled() => ScrollRect.Scrolled += Follow;

    protected override void OnDisabled() => ScrollRect.Scrolled -= Follow;

    private void Follow()
    {
        var progress = 1 - ScrollRect.NormalizedPosition;
        foreach (var element in ScrollableElements)
        {
            var excess = element.Size.Y - ScrollRect.Viewport.Size.Y;
            element.AnchoredPosition = element.AnchoredPosition with { Y = progress * excess };
        }
    }
}
