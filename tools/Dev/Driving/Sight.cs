namespace Zorbel.Dev;

/// <summary>Works out from the node tree what a player can see and touch.</summary>
public static class Sight
{
    private const float Faint = 0.05f;
    private const float Opaque = 0.85f;

    // The middle first; the others find a node whose middle is covered or clipped.
    private static readonly Vector2[] Spots =
    [
        new(0.5f, 0.5f),
        new(0.2f, 0.5f),
        new(0.8f, 0.5f),
        new(0.5f, 0.15f),
        new(0.5f, 0.85f),
        new(0.05f, 0.05f),
    ];

    private static Rect Whole => new(Vector2.Zero, Screen.Size);

    /// <summary>The texts on the screen that no full-screen layer hides, back to front.</summary>
    public static List<Text> Texts()
    {
        var texts = new List<Text>();
        foreach (var graphic in DrawnNodes().SelectMany(node => node.Components.OfType<Graphic>()))
        {
            var alpha = graphic.Enabled ? graphic.Alpha * CanvasGroup.AlphaOf(graphic.Node) : 0;
            if (graphic is Text text && alpha > Faint && Reading(text) != "" && SpotsOf(text.Node).Any())
                texts.Add(text);
            else if (graphic is Image { TakesTouches: true } && alpha > Opaque && CoversScreen(graphic.Node))
                texts.Clear();
        }
        return texts;
    }

    /// <summary>The nodes that a tap can click now, back to front, each with a point where it does.</summary>
    public static List<(Node Node, Vector2 Point)> Buttons()
    {
        var buttons = new List<(Node, Vector2)>();
        foreach (var node in DrawnNodes().Where(node => IsClickable(node) && node.Get<Control>()?.IsUsable != false))
        {
            var spots = node.Subtree().Where(part => part.IsActiveInTree).SelectMany(SpotsOf);
            if (First(spots, point => Pointers.ClickTargetAt(point) == node) is { } point)
                buttons.Add((node, point));
        }
        return buttons;
    }

    /// <summary>The open dialogs, panels and screens of the platform, back to front.</summary>
    public static List<(string Name, Node Node)> Dialogs() =>
        [
            .. DrawnNodes()
                .Where(IsDialog)
                .Select(node => (node.Get<Vumo.DialogContent>()?.GetType().Name ?? node.Name, node)),
            .. PlatformScreens.Showing.Select(screen => (screen.Name, screen)),
        ];

    /// <summary>The texts that read as wanted or, when none does, contain it.</summary>
    public static List<Text> TextsReading(string wanted)
    {
        var texts = Texts();
        return texts.FindAll(text => Reading(text) == wanted) is [_, ..] exact
            ? exact
            : texts.FindAll(text => Reading(text).Contains(wanted, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Where a finger reaches the text, or "/Node/Path", in front; a button's label wins over a heading.</summary>
    public static Vector2? PointOf(string target)
    {
        var isPath = target.StartsWith('/');
        var nodes = isPath
            ? DrawnNodes().Select(node => node.Find(target.AsSpan(1))).OfType<Node>().Where(node => node.IsActiveInTree)
            : TextsReading(target).Select(text => text.Node);
        return nodes
            .Reverse()
            .OrderBy(node => OwnerOf(node) is null)
            .Select(node => isPath ? PointOfNode(node) : PointOfLabel(node))
            .FirstOrDefault(point => point is not null);
    }

    /// <summary>A text as one line.</summary>
    public static string Reading(Text text) =>
        string.Join(' ', text.PlainText.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));

    private static Vector2? PointOfNode(Node node) =>
        First(
            node.Subtree().Where(part => part.IsActiveInTree).SelectMany(SpotsOf),
            point =>
                Pointers.NodeAt(point)?.IsWithin(node) == true
                || OwnerOf(node) is { } owner && Pointers.ClickTargetAt(point) == owner
        );

    private static Vector2? PointOfLabel(Node label) =>
        First(SpotsOf(label), point => OwnerOf(label) is not { } owner || Pointers.ClickTargetAt(point) == owner);

    private static Vector2? First(IEnumerable<Vector2> points, Func<Vector2, bool> test) =>
        points.Where(test).Select(point => (Vector2?)point).FirstOrDefault();

    private static Node? OwnerOf(Node? node) => node is null || IsClickable(node) ? node : OwnerOf(node.Parent);

    private static bool IsClickable(Node node) => node.Components.Any(part => part is IClickHandler && part.Enabled);

    // A shell counts by itself only when it holds no content.
    // The home's shop page holds a dialog's content too, but is a page that nothing closes.
    // A tutorial's dark layer with its finger holds the screen as a dialog does, until what it points at is tapped.
    private static bool IsDialog(Node node) =>
        node.Components.Any(part => part is Vumo.DialogContent or Panel) && node.GetInParents<ShopPage>() is null
        || node.Get<Vumo.Vumo_Panel>() is not null && node.GetInChildren<Vumo.DialogContent>() is null
        || node.Name == "Mask" && node.Children.Any(child => child.Get<Vumo.Finger>() is not null);

    private static IEnumerable<Vector2> SpotsOf(Node node) =>
        Spots
            .Select(spot => node.LocalToScreen(node.Rect.Min + spot * node.Size))
            .Where(point => Whole.Contains(point) && node.ContainsScreenPoint(point, 1) && !IsClipped(node, point));

    private static bool IsClipped(Node? node, Vector2 point) =>
        node is not null
        && (
            node.Get<Mask>() is { Enabled: true } && !node.ContainsScreenPoint(point)
            || node.Get<Canvas>() is not { OverrideSorting: true } && IsClipped(node.Parent, point)
        );

    private static bool CoversScreen(Node node) =>
        node.ContainsScreenPoint(Whole.Min, margin: 1) && node.ContainsScreenPoint(Whole.Max, margin: 1);

    private static IEnumerable<Node> DrawnNodes() =>
        Scenes
            .FindAll<Canvas>()
            .Where(canvas => canvas.Enabled && (canvas.IsRoot || canvas.OverrideSorting))
            .OrderBy(canvas => (canvas.Camera?.Depth ?? float.PositiveInfinity, canvas.SortingOrder))
            .SelectMany(canvas => LayerOf(canvas.Node));

    private static IEnumerable<Node> LayerOf(Node node) =>
        !node.IsActiveInTree
            ? []
            : node
                .Children.Where(child => child.Get<Canvas>() is null or { Enabled: true, OverrideSorting: false })
                .SelectMany(LayerOf)
                .Prepend(node);
}
