/*
 * Brings sizes and positions of node trees up to date, either for a whole subtree on request or
 * for the drivers whose fingerprint has changed. Both ways end in the private Rebuild, which for
 * each axis first fits sizes from the leaves up and then arranges children from the root down.
 * Arranging may change sizes that other drivers measure, so RebuildStale repeats until a round
 * finds nothing stale or the limit is reached.
 */
namespace Zorbel.Engine;

/// <summary>Runs size fitters and layout groups.</summary>
public static class Layouts
{
    /// <summary>A layout that changes the size of another's node is followed up within the frame, this often.</summary>
    private const int MaxRounds = 4;

    /// <summary>Lays a subtree out now, for code that must read the result before the frame's end.</summary>
    public static void Rebuild(Node root) => Rebuild(root, deep: true);

    public static float Preferred(Node node, Axis axis) => Largest(node, axis, (size, a) => size.Preferred(a));

    public static float Minimum(Node node, Axis axis) => Largest(node, axis, (size, a) => size.Minimum(a));

    internal static void RebuildStale()
    {
        var drivers = World.Service<CanvasService>().Drivers;
        // Whatever is still stale after the last round waits for the next call, so layouts that
        // keep disturbing each other cannot hang the frame.
        for (var (round, changed) = (0, true); changed && round < MaxRounds; round++)
        {
            changed = false;
            for (var i = 0; i < drivers.Count; i++)
            {
                if (!drivers[i].IsStale)
                    continue;
                // A new size here can shift everything in the groups around it, so the work starts
                // at the top of the unbroken chain of groups.
                Rebuild(OutermostGroup(drivers[i].Node), deep: false);
                // The fingerprint is taken after the rebuild, so the driver's own changes do not
                // make it stale again.
                drivers[i].MarkApplied();
                changed = true;
            }
        }
    }

    private static LayoutGroup? GroupOf(Node? node) =>
        node?.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    private static Node OutermostGroup(Node node) => GroupOf(node.Parent) is null ? node : OutermostGroup(node.Parent!);

    /// <summary>Widths come first, because a text's height depends on its width.</summary>
    private static void Rebuild(Node root, bool deep)
    {
        Fit(root, Axis.Horizontal, deep);
        Arrange(root, Axis.Horizontal, deep);
        Fit(root, Axis.Vertical, deep);
        Arrange(root, Axis.Vertical, deep);
    }

    private static void Fit(Node node, Axis axis, bool deep)
    {
        // Children come first, because a group's preferred length is the sum or maximum of their
        // sizes. Without deep, the walk stops below a node that has no enabled group.
        if (deep || GroupOf(node) is not null)
            for (var i = 0; i < node.Children.Count; i++)
                if (node.Children[i].IsActive)
                    Fit(node.Children[i], axis, deep);

        if (node.Get<SizeFitter>() is { Enabled: true } fitter)
            fitter.Fit(axis);
    }

    private static void Arrange(Node node, Axis axis, bool deep)
    {
        var group = GroupOf(node);
        // The parent goes first, since it may resize a child, whose own group must then fill the
        // new length.
        group?.Arrange(axis);
        if (deep || group is not null)
            for (var i = 0; i < node.Children.Count; i++)
                if (node.Children[i].IsActive)
                    Arrange(node.Children[i], axis, deep);

        // Only after the vertical pass are both axes settled; marking earlier would store a
        // fingerprint that the second pass can outdate.
        if (axis != Axis.Vertical)
            return;
        group?.MarkApplied();
        node.Get<SizeFitter>()?.MarkApplied();
    }

    private static float Largest(Node node, Axis axis, Func<ILayoutSize, Axis, float> measure)
    {
        // Starting from 0 means that a node without an enabled measuring component wants no room.
        var largest = 0f;
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ILayoutSize size and Component { Enabled: true })
                largest = Math.Max(largest, measure(size, axis));
        return largest;
    }
}
