namespace Zorbel.Engine;

/// <summary>Gives a node in a layout its clips; every call returns the node.</summary>
public static class ClipBuilding
{
    /// <summary>Lets an ordinary node play clips on itself and the children it has so far.</summary>
    public static Node Animated(this Node node, params Clip[] clips) =>
        node.With<ClipPlayer>(player => player.SetClips(clips));

    /// <summary>Starts a clip when the node is created.</summary>
    public static Node Playing(this Node node, string clip, bool loop = true)
    {
        var player = node.Require<ClipPlayer>();
        (player.FirstClip, player.LoopsFirstClip) = (clip, loop);
        return node;
    }

    /// <summary>Holds the node's clips still until they are unfrozen.</summary>
    public static Node Frozen(this Node node)
    {
        node.Require<ClipPlayer>().IsFrozen = true;
        return node;
    }

    /// <summary>
    /// Marks the clips and particles of the node and the children it has so far as decoration, which rests while the
    /// player leaves the game alone.
    /// </summary>
    public static Node Ambient(this Node node)
    {
        node.Get<ClipPlayer>()?.IsAmbient = true;
        node.Get<Particles>()?.IsAmbient = true;
        foreach (var child in node.Children)
            child.Ambient();
        return node;
    }

    /// <summary>Names the asset folder from which a rig's slots take their pictures.</summary>
    public static Node WithPicturesIn(this Node node, string folder)
    {
        node.Require<Rig>().PictureFolder = folder;
        return node;
    }

    /// <summary>Keeps the node on a part of the rig above it.</summary>
    public static Node Following(this Node node, string part) => node.With<Follower>(follower => follower.Part = part);
}
