namespace Zorbel.Engine;

/// <summary>Fades a subtree, and switches its controls or its touches off, as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When false the controls below still stop touches but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false touches pass through the whole subtree.</summary>
    public bool TakesTouches { get; set; } = true;

    /// <summary>The product of the alphas of the groups on a node and its ancestors.</summary>
    public static float AlphaOf(Node? node)
    {
        var alpha = 1f;
        for (; node is not null; node = node.Parent)
            if (node.Get<CanvasGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
        return alpha;
    }

    internal static bool AllAbove(Node? node, Func<CanvasGroup, bool> test)
    {
        for (; node is not null; node = node.Parent)
            if (node.Get<CanvasGroup>() is { Enabled: true } group && !test(group))
                return false;
        return true;
    }
}
