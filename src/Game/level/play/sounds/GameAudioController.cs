/// <summary>Plays the level's sounds, each loaded on first use and kept until the level ends.</summary>
public sealed class GameAudioController : Component
{
    public const string GAME_AUDIO_PATH = "Game/Audio/";

    /// <summary>
    /// Holds the folder, so the methods below pass bare file names.
    /// </summary>
    private readonly ClipCache _audioClipCache = new(GAME_AUDIO_PATH);
    private SoundSource _audioSource = null!;

    /// <summary>Scatters this many thuds over the time that falling goods take to land.</summary>
    public void PlayDropAudio(int count) => ScheduleDrops(count).Forget();

    public void PlayTabAudio() => Play(AnyOf("tap", 3));

    public void PlayFlyAudio() => Play("fly.mp3");

    public void PlayPlaceAudio() => Play("place.mp3");

    public void PlayGoalCollectAudio() => Play("right_pick.mp3");

    public void PlayMergeAudio() => Play(AnyOf("match", 3));

    public void PlaySpecialClickAudio() => Play("special_item_tap.mp3");

    public void PlaySpecialItemCollectAudio() => Play("special_item_collect.mp3");

    public void PlaySpecialShowAudio() => Play("chime_shine.mp3");

    public void PlayRocketAudio() => Play("missile.mp3");

    public void PlayClockAudio() => Play("clock_shine_fly.mp3");

    public void PlayClockAddAudio() => Play("clock_time_add.mp3");

    public void PlayGloveAudio() => Play("tool_spring.mp3");

    public void PlayWinAudio() => Play("win.mp3");

    protected override void OnCreated() => _audioSource = Node.Require<SoundSource>();

    protected override void OnDestroyed() => ReleaseAssets();

    /// <summary>
    /// The upper bound is exclusive, hence the plus one: 3 variants give 1 to 3. The count must
    /// match the number of notes that LevelSounds lists for that sound.
    /// </summary>
    private static string AnyOf(string sound, int variants) => $"{sound}_{Rng.Decor.Range(1, variants + 1)}.mp3";

    /// <summary>
    /// Throws once the component's lifetime is cancelled, before the cache is asked, so that no new
    /// load starts after the clips are released.
    /// </summary>
    private Task<SoundClip> GetAudioClip(string name)
    {
        Lifetime.ThrowIfCancellationRequested();
        return _audioClipCache.Get(name);
    }

    private void ReleaseAssets() => _audioClipCache.Release();

    /// <summary>
    /// Returns at once; the sound follows when its clip is ready.
    /// </summary>
    private void Play(string name) => PlayWhenLoaded(name).Forget();

    /// <summary>
    /// The level may end while the clip loads, so the component is checked again after the wait
    /// before its source is used.
    /// </summary>
    private async Task PlayWhenLoaded(string name)
    {
        var clip = await GetAudioClip(name);
        if (!IsDestroyed)
            _audioSource.PlayOneShot(clip);
    }

    /// <summary>
    /// Each thud draws its own variant and its own delay of 0.4 to 1, counted from when its clip is
    /// ready. Clips are awaited one by one, so a slow first load also holds back the later thuds. A
    /// count of zero plays nothing.
    /// </summary>
    private async Task ScheduleDrops(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var clip = await GetAudioClip(AnyOf("drop", 5));
            this.ScheduleTask(Rng.Decor.Range(0.4f, 1f), () => _audioSource.PlayOneShot(clip));
        }
    }
}
