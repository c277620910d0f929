/// <summary>Holds the common clips and the two mixer groups, and falls silent while an advertisement shows.</summary>
[GameManager(350)]
public sealed class AudioManager : BaseAudioManager, IGameManager, IPlayerDataOwner
{
    /// <summary>
    /// Only scenes listed here can be loaded or released. A new one needs an entry in _cachedClips
    /// as well, because both methods index that map without a check.
    /// </summary>
    private readonly Dictionary<AudioScene, string> _audioLabelKey = new() { [AudioScene.Common] = CommonSounds.Label };
    private readonly Dictionary<AudioScene, Dictionary<string, SoundClip>> _cachedClips = new()
    {
        [AudioScene.Common] = [],
    };

    private AddressCell _addressCell = null!;

    public ManagerStatus status { get; private set; }

    public Mixer MasterMixer => World.Service<Mixer>();

    /// <summary>Components with a sound source of their own route it here.</summary>
    public MixerGroup SfxMixer => MasterMixer["SFX"];

    public MixerGroup BgmMixer => MasterMixer["BGM"];

    public IEnumerable<string> PrefKeys => [UserDataKeys.Sound, UserDataKeys.Music];

    // Both switches now read on, and the mixer does not watch them.
    public void ClearData()
    {
        IsSoundOn(true);
        IsMusicOn(true);
    }

    public void Startup()
    {
        _addressCell = AddressCell.Of(Node);
        _audioSource.Group = SfxMixer;
        // The saved switches are applied before any clip has loaded, so a player who turned sound
        // off hears nothing at the start.
        Switch(SfxMixer, Managers.UserData.IsSoundOn);
        Switch(BgmMixer, Managers.UserData.IsMusicOn);
        StartAsync().Forget();
    }

    /// <summary>
    /// Searches the scenes one after another and returns the first clip of that name, or null when
    /// no loaded scene has it.
    /// </summary>
    public override SoundClip? GetAudioClip(string name) =>
        _cachedClips.Values.Select(clips => clips.GetValueOrDefault(name)).FirstOrDefault(clip => clip is not null);

    public override void IsSoundOn(bool isOn)
    {
        base.IsSoundOn(isOn);
        Switch(SfxMixer, isOn);
    }

    public override void IsMusicOn(bool isOn)
    {
        base.IsMusicOn(isOn);
        Switch(BgmMixer, isOn);
    }

    /// <summary>
    /// Music belongs to the current BgmController; without one the call does nothing.
    /// </summary>
    public override void PlayMusic() => BgmController.Current?.Play();

    public override void StopMusic()
    {
        base.StopMusic();
        BgmController.Current?.Stop();
    }

    public void PlayCollectAudio() => PlayOneShot(GetAudioClip("collect"));

    public void PlayAwardAudio() => PlayOneShot(GetAudioClip("award"));

    public void RestoreAudio()
    {
        UnPauseAllAudio();
        PlayAudio();
    }

    /// <summary>
    /// A scene without a label returns without running the callback. For a scene already loaded,
    /// the callback runs at once.
    /// </summary>
    public async Task LoadAudioAsync(AudioScene scene, Action? callback = null)
    {
        if (!_audioLabelKey.TryGetValue(scene, out var label))
            return;

        var clips = _cachedClips[scene];
        // An empty map stands for not loaded, which is why ReleaseAudioHandle clears it.
        if (clips.Count == 0)
            await AddressableUtils.AsyncLoadAs<SoundClip>(Node, label, Keep);
        callback?.Invoke();

        void Keep(SoundClip clip)
        {
            // Overlapping loads of one scene can deliver a clip twice; TryAdd keeps the first
            // instead of throwing.
            clips.TryAdd(clip.Name, clip);
            clip.Preload();
        }
    }

    public void ReleaseAudioHandle(AudioScene scene)
    {
        if (!_audioLabelKey.TryGetValue(scene, out var label))
            return;

        // Emptied before the handle goes, so that GetAudioClip no longer hands out these clips and
        // the next LoadAudioAsync fetches them again.
        _cachedClips[scene].Clear();
        _addressCell.RemoveReferenceHandle(label);
    }

    protected override void OnDestroyed()
    {
        // Undoes the subscriptions of StartAsync; otherwise Managers.Ads would keep calling this
        // component after its end.
        Managers.Ads.OnEventHandler_AdShownCallBack -= OnAdShown;
        Managers.Ads.OnEventHandler_AdClosedCallBack -= OnAdClosed;
    }

    /// <summary>
    /// Volume is in decibels, where 0 means unchanged loudness, not silence.
    /// </summary>
    private static void Switch(MixerGroup group, bool isOn) => group.Volume = isOn ? 0 : Decibels.Silence;

    // Effects with a source of their own, such as the frozen clock's wind, can only be reached through their group.
    private void OnAdShown()
    {
        PauseAllAudio();
        Switch(SfxMixer, isOn: false);
    }

    private void OnAdClosed()
    {
        // Reads the player's setting instead of simply switching on, so that sound turned off
        // before the advertisement stays off after it.
        Switch(SfxMixer, Managers.UserData.IsSoundOn);
        RestoreAudio();
    }

    private async Task StartAsync()
    {
        // Status turns to Started only after the common clips are in, so whoever waits for it can
        // play them. If loading throws, the status is not set and the advertisement events are not
        // subscribed.
        await LoadAudioAsync(AudioScene.Common);
        Managers.Ads.OnEventHandler_AdShownCallBack += OnAdShown;
        Managers.Ads.OnEventHandler_AdClosedCallBack += OnAdClosed;
        status = ManagerStatus.Started;
    }
}
