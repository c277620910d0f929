/*
 * Pairs a way to read and write one value of a node with the rule that joins a key to the value at
 * rest. Pose reads the rest value once through Get, then for each shown time writes Combine(rest,
 * key) through Set. Clip tells properties apart by reference, so channels must use these shared
 * instances.
 */
namespace Zorbel.Engine;

/// <summary>Something about a node that a clip can key, and how a key combines with its value at rest.</summary>
internal sealed class NodeProperty(Func<Node, float> get, Action<Node, float> set, Func<float, float, float> combine)
{
    public static readonly NodeProperty X = Position(0);
    public static readonly NodeProperty Y = Position(1);
    public static readonly NodeProperty ScaleX = Scale(0);
    public static readonly NodeProperty ScaleY = Scale(1);

    public static readonly NodeProperty Angle = new(
        node => node.LocalEuler.Z,
        (node, value) => node.LocalEuler = node.LocalEuler with { Z = value },
        (rest, key) => rest + key
    );

    /// <summary>
    /// The key replaces the rest value: 0.5 shows 0.5 even over a rest of 0.8. Reading adds no
    /// CanvasGroup; the first write does.
    /// </summary>
    public static readonly NodeProperty Alpha = new(
        node => node.Get<CanvasGroup>()?.Alpha ?? 1,
        (node, value) => (node.Get<CanvasGroup>() ?? node.Add<CanvasGroup>()).Alpha = value,
        (_, key) => Math.Clamp(key, 0, 1)
    );

    /// <summary>
    /// Eased keys between 0 and 1 switch the node once they pass 0.5.
    /// </summary>
    public static readonly NodeProperty Active = new(
        node => node.IsActive ? 1 : 0,
        (node, value) => node.SetActive(value > 0.5f),
        (_, key) => key
    );

    public float Get(Node node) => get(node);

    public void Set(Node node, float value) => set(node, value);

    public float Combine(float rest, float key) => combine(rest, key);

    private static NodeProperty Position(int axis) =>
        new(
            node => node.AnchoredPosition[axis],
            (node, value) => node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, value),
            (rest, key) => rest + key
        );

    private static NodeProperty Scale(int axis) =>
        new(
            node => node.LocalScale[axis],
            (node, value) => node.LocalScale = node.LocalScale.WithElement(axis, value),
            (rest, key) => rest * key
        );
}
