using Kelpo.UI;

public static partial class Kit
{
    /// <summary>An empty <see cref="TableView"/> over its parent; the cells go under "Viewport/Content".</summary>
    public static Node Table(string name) => Ui.Scroll(name, Ui.Group("Content")).With<TableView>();

    /// <summary>A <see cref="PageView"/> over its parent, with its pages under "Viewport/Content".</summary>
    public static Node Pager(string name, params Node[] pages)
    {
        // Pages take the viewport's size when they start; until then the design size is the best guess.
        foreach (var page in pages)
            page.Sized(Screen.Width, Screen.DesignHeight).With<PageViewCell>();

        return Ui.Scroll(name, Ui.Row("Content", spacing: 0, pages), Axis.Horizontal)
            .With<ScrollView>(scroll => (scroll.Edge, scroll.TakesWheel) = (ScrollEdge.Clamped, false))
            .With<PageView>();
    }
}
