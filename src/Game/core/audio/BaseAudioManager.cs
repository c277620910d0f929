/// <summary>Plays effects on its own source, or on a target's so that they end with it, while the player's switches allow.</summary>
public abstract class BaseAudioManager : Component
{
    /// <summary>
    /// Filled by NewAudio: it adds its node when created and removes it when destroyed. TryAdd
    /// keeps the first source registered for a node.
    /// </summary>
    private readonly Dictionary<Node, SoundSource> _gameObjAudios = [];
    protected SoundSource _audioSource = null!;

    private static bool SoundAllowed => Managers.UserData.IsSoundOn;

    private static bool MusicAllowed => Managers.UserData.IsMusicOn;

    /// <summary>
    /// The liveness filter keeps the stop, pause and resume loops from touching a source that is
    /// destroyed but still listed.
    /// </summary>
    private IEnumerable<SoundSource> AllSources => _gameObjAudios.Values.Append(_audioSource).Where(Presence.IsAlive);

    public abstract SoundClip? GetAudioClip(string name);

    public virtual void IsSoundOn(bool isOn)
    {
        if (!isOn)
            StopAllAudio();
    }

    public virtual void IsMusicOn(bool isOn)
    {
        // PlayMusic() is empty here, so switching music on starts nothing unless a subclass
        // overrides it, while switching it off stops and empties the manager's own source.
        if (isOn)
            PlayMusic();
        else
            StopMusic();
    }

    public void PlayOneShot(SoundClip? clip, Node? target = null)
    {
        if (SoundAllowed)
            SourceFor(target).PlayOneShot(clip);
    }

    public virtual void PlayOneShot(string name, Node? target = null) => PlayOneShot(ClipAtFullVolume(name), target);

    public virtual void PlayAudio(string name, bool isLoop = false, Node? target = null) =>
        PlayAudio(ClipAtFullVolume(name), isLoop, target);

    public virtual void PlayAudio(SoundClip? clip, bool isLoop = false, Node? target = null)
    {
        if (SoundAllowed)
            Play(clip, isLoop, target);
    }

    /// <summary>Restarts the clip that the manager's own source holds.</summary>
    public void PlayAudio()
    {
        if (SoundAllowed)
            _audioSource.Play();
    }

    public virtual void StopAudio() => StopAudio(Node);

    public virtual void StopAudio(Node target)
    {
        // Looks on the node itself, not in the dictionary, so a target without a source gains one
        // here.
        var source = target.GetOrAddComponent<SoundSource>();
        source.Stop();
        Empty(source);
    }

    /// <summary>Ends the manager's own loop and lets its one-shots ring out.</summary>
    public virtual void StopLoopAudio() => Empty(_audioSource);

    public virtual void StopAllAudio()
    {
        foreach (var source in AllSources)
            source.Stop();
        // The loop only stops the sources; this call also takes the clip and the loop flag from
        // the manager's own. Targets keep their clips.
        StopAudio();
    }

    public virtual void PauseAllAudio()
    {
        foreach (var source in AllSources)
            source.Pause();
    }

    public virtual void UnPauseAllAudio()
    {
        foreach (var source in AllSources)
            source.Resume();
    }

    public virtual void StopMusic() => StopAudio();

    public virtual void PlayMusic() { }

    public virtual void PlayMusic(string name, bool isLoop = true, Node? target = null) =>
        PlayMusic(ClipAtFullVolume(name), isLoop, target);

    public virtual void PlayMusic(SoundClip? clip, bool isLoop = true, Node? target = null)
    {
        if (MusicAllowed)
            Play(clip, isLoop, target);
    }

    /// <summary>
    /// Asking about a live target that has no registered source gives it one, through SourceFor.
    /// </summary>
    public virtual bool IsPlaying(Node? target = null) => SourceFor(target).IsPlaying;

    public void AddGameObjAudio(Node node, SoundSource source) => _gameObjAudios.TryAdd(node, source);

    public void RemoveGameObjAudio(Node node) => _gameObjAudios.Remove(node);

    protected override void OnCreated() => _audioSource = Node.GetOrAddComponent<SoundSource>();

    private static void Empty(SoundSource source) => (source.Loops, source.Clip) = (false, null);

    private SoundClip? ClipAtFullVolume(string name)
    {
        // Undoes any lowered volume on the manager's own source. This happens before the switches
        // are checked, and even when the clip then plays on a target, whose volume stays as it
        // was.
        _audioSource.Volume = 1;
        return GetAudioClip(name);
    }

    private void Play(SoundClip? clip, bool isLoop, Node? target)
    {
        // A missing clip leaves whatever the source is playing untouched.
        if (clip is null)
            return;

        var source = SourceFor(target);
        (source.Clip, source.Loops) = (clip, isLoop);
        source.Play();
    }

    /// <summary>
    /// A null or destroyed target falls back to the manager's own source. A live one that is not
    /// listed gets a NewAudio, whose OnCreated registers the source for later lookups.
    /// </summary>
    private SoundSource SourceFor(Node? target) =>
        target.IsAlive()
            ? _gameObjAudios.GetValueOrDefault(target) ?? target.Add<NewAudio>().AudioSource
            : _audioSource;
}
