namespace Zorbel.Engine;

/// <summary>Plays its own clip and any number of one-shots over it, in real time; disabling it stops them all.</summary>
public sealed class SoundSource : Component
{
    [NotCloned]
    private readonly List<Voice> _voices = [];

    [NotCloned]
    private Voice? _clipVoice;

    /// <summary>What <see cref="Play"/> plays. Changing it ends the playing of the old one.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                _clipVoice?.IsStopped = true;
            field = value;
        }
    }

    public bool Loops
    {
        get;
        set
        {
            field = value;
            _clipVoice?.Loops = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public MixerGroup? Group { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => _voices.Exists(voice => !voice.IsOver && !voice.IsPaused);

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        _clipVoice?.IsStopped = true;
        _clipVoice = Start(Clip, 1, Loops);
    }

    /// <summary>Plays a clip once over whatever else is playing; null plays nothing.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1) => Start(clip, volume, loops: false);

    public void Stop() => _voices.ForEach(voice => voice.IsStopped = true);

    public void Pause() => _voices.ForEach(voice => voice.IsPaused = true);

    public void Resume() => _voices.ForEach(voice => voice.IsPaused = false);

    protected override void OnLateFrame()
    {
        foreach (var voice in _voices)
        {
            Tune(voice);
            voice.Advance(Time.RealDelta);
        }
        _voices.RemoveAll(voice => voice.IsOver);
    }

    protected override void OnDisabled() => Stop();

    private Voice? Start(SoundClip? clip, float volume, bool loops)
    {
        if (clip is null || !Enabled || !Node.IsActiveInTree)
            return null;

        var voice = new Voice(clip, volume) { Loops = loops };
        Tune(voice);
        _voices.Add(voice);
        clip.Preload();
        World.Service<Mixer>().Start(voice);
        return voice;
    }

    private void Tune(Voice voice) => voice.Follow(Volume * (Group?.Gain ?? 1));
}
