namespace Kelpo.UI;

/// <summary>One page of a pager, as large as its viewport.</summary>
public class PageViewCell : Component
{
    /// <summary>Called when the pager has come to rest on this page.</summary>
    public Action? OnEnterPage { get; set; }

    protected override void OnStart()
    {
        if (Node.Parent?.GetInParents<ScrollView>() is { } pager)
            Node.Size = pager.Viewport.Size;
    }
}
