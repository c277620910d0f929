/// <summary>Routes its node's sound source to the effects' mixer group, so that it follows the sound setting.</summary>
public sealed class EffectSound : Component
{
    /// <summary>Whether the source's own clip plays as soon as the node starts.</summary>
    public bool PlaysOnStart { get; set; }

    protected override void OnCreated() => Node.Require<SoundSource>().Group = Managers.Audio.OrNull()?.SfxMixer;

    protected override void OnStart()
    {
        if (PlaysOnStart)
            Node.Require<SoundSource>().Play();
    }
}
