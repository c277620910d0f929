/// <summary>Gives its node a sound source that the audio manager stops and pauses with its own.</summary>
public sealed class NewAudio : Component
{
    public SoundSource AudioSource => Node.GetOrAddComponent<SoundSource>();

    protected override void OnCreated() => Managers.Audio.AddGameObjAudio(Node, AudioSource);

    protected override void OnDestroyed() => Managers.Audio.RemoveGameObjAudio(Node);
}
