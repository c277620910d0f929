/// <summary>Gives a node in a layout a sound source of its own; every call returns the node.</summary>
public static class SoundBuilding
{
    /// <summary>Adds a source, holding the clip of this key, for the node's component to play.</summary>
    public static Node WithSound(this Node node, string? key = null) =>
        node.With<SoundSource>(source => source.Clip = key is null ? null : Assets.Get<SoundClip>(key))
            .With<EffectSound>();

    /// <summary>Plays a clip when the node appears.</summary>
    public static Node Sounding(this Node node, string key) =>
        node.WithSound(key).With<EffectSound>(sound => sound.PlaysOnStart = true);
}
