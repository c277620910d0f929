namespace Zorbel.Engine;

/// <summary>What a clip has done to the parts of a tree: it shows any time of the clip and can put the parts back.</summary>
/// <remarks>It holds no nodes, so a copy of the tree made in mid-animation can return to rest by it too.</remarks>
internal sealed class Pose(Clip clip, Node?[] parts)
{
    private readonly float[] _rest =
    [
        .. clip.Channels.Select((channel, i) => parts[i] is { } part ? channel.Property.Get(part) : 0),
    ];
    private readonly float[] _shown = new float[parts.Length];

    public void Show(Node?[] nodes, float time)
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            if (nodes[i].OrNull() is not { } node)
                continue;
            var (_, property, curve) = clip.Channels[i];
            property.Set(node, property.Combine(_rest[i], curve.At(time)));
            _shown[i] = property.Get(node);
        }
    }

    /// <summary>Returns to the rest pose, except for values that other code has set since.</summary>
    public void Release(Node?[] nodes)
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            var property = clip.Channels[i].Property;
            if (nodes[i].OrNull() is { } node && property.Get(node) == _shown[i])
                property.Set(node, _rest[i]);
        }
    }
}
