/// <summary>Plays the home or the level track, across scene changes.</summary>
public sealed class BgmController : Component
{
    private SoundSource _audioSource = null!;
    private bool _isAdShowing;

    public static BgmController? Current { get; private set; }

    public SoundClip HomeBgm { get; } = Assets.Get<SoundClip>(Music.HomeKey);

    public SoundClip GameBgm { get; } = Assets.Get<SoundClip>(Music.GameKey);

    public void PlayHomeBgm() => Play(HomeBgm);

    public void PlayGameBgm() => Play(GameBgm);

    /// <summary>Starts the track from its beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (_isAdShowing || !Managers.UserData.IsMusicOn || _audioSource.IsPlaying)
            return;

        _audioSource.Loops = true;
        _audioSource.Play();
    }

    public void Stop() => _audioSource.Stop();

    protected override void OnCreated()
    {
        _audioSource = Node.GetOrAddComponent<SoundSource>();
        if (Current is not null)
        {
            Node.Destroy();
            return;
        }

        Current = this;
        Scenes.Persist(Node);
        StartRoutine(RouteToMusicGroup);
    }

    protected override void OnStart()
    {
        if (Current != this)
            return;

        Managers.Ads.OnEventHandler_AdShownCallBack += OnAdShown;
        Managers.Ads.OnEventHandler_AdClosedCallBack += OnAdClosed;
        // The splash is the time to make the tracks.
        GameBgm.Preload();
        HomeBgm.Preload();
    }

    protected override void OnDestroyed()
    {
        if (Current != this)
            return;

        Current = null;
        Managers.Ads.OnEventHandler_AdShownCallBack -= OnAdShown;
        Managers.Ads.OnEventHandler_AdClosedCallBack -= OnAdClosed;
    }

    // A scene that loads behind the ad asks for its track, which has to wait.
    private void OnAdShown()
    {
        _isAdShowing = true;
        Stop();
    }

    private void OnAdClosed()
    {
        _isAdShowing = false;
        Play();
    }

    private void Play(SoundClip track)
    {
        _audioSource.Clip = track;
        Play();
    }

    private async Task RouteToMusicGroup(CancellationToken token)
    {
        await Wait.Until(() => Managers.Audio.IsStarted(), token);
        _audioSource.Group = Managers.Audio.BgmMixer;
    }
}
