using Vumo;

public sealed class DialogLayoutTests
{
    // A little more than half a button: the widest space that still reads as the button belonging to what is above it.
    private const float WidestGapAboveButton = 80;

    [Fact]
    public void Every_dialog_sits_its_main_button_close_under_its_content()
    {
        using var game = TestGame.WithManagers(60);
        var gaps =
            from entry in World.Current.Catalogue.Entries
            where entry.Type == typeof(Template)
            let screen = Ui.Group("Screen", Assets.Build(entry.Key)).Sized(Screen.Width, Screen.Height)
            from frame in screen.GetAllInChildren<DialogFrame>()
            from mark in frame.Node.GetAllInChildren<MainButton>().Take(1)
            let gap = GapAbove(mark.Node, frame.Node)
            where gap > WidestGapAboveButton
            select $"{entry.Key}: {gap:0} above {mark.Node.Name}";

        Assert.Empty(gaps);
    }

    /// <summary>The height of nothing between a button and the nearest thing shown above it in its frame.</summary>
    private static float GapAbove(Node button, Node frame)
    {
        var place = Bounds(button);
        return frame
            .GetAllInChildren<Graphic>()
            .Select(drawn => drawn.Node)
            .Where(node => IsShown(node, frame) && !button.IsWithin(node) && !node.IsWithin(button))
            .Select(Bounds)
            .Where(other => other.Bottom >= place.Top - 1 && other.Left < place.Right && other.Right > place.Left)
            .Select(other => other.Bottom - place.Top)
            .DefaultIfEmpty(0)
            .Min();
    }

    private static Rect Bounds(Node node)
    {
        var (low, high) = (node.ToWorld(new Vector3(node.Rect.Min, 0)), node.ToWorld(new Vector3(node.Rect.Max, 0)));
        return Rect.Between(new Vector2(low.X, low.Y), new Vector2(high.X, high.Y));
    }

    private static bool IsShown(Node node, Node frame)
    {
        for (var step = node; step != frame; step = step.Parent!)
        {
            // A row or column is laid out only once it is shown, so what it holds is not yet in place.
            if (!step.IsActive || step.Parent?.Get<LayoutGroup>() is not null)
                return false;
        }
        return node.Size is { X: >= 1, Y: >= 1 };
    }
}
