/// <summary>Plays the home screen's sounds, each loaded on first use and kept until the scene is left.</summary>
public sealed class HomeAudioController : Component
{
    public const string GAME_AUDIO_PATH = "Home/Audio/";

    /// <summary>
    /// Clip names are passed without the folder, which the cache is given here.
    /// </summary>
    private readonly ClipCache _clips = new(GAME_AUDIO_PATH);
    private SoundSource? _source;

    public void PlayHomeInAudio() => Play("home_in.mp3").Forget();

    public void PlayLevelAnimationAudio() => Play("home_medal.mp3").Forget();

    public void PlayStarAudio() => Play("star.mp3").Forget();

    public void PlayBoxExpAudio() => Play("box_exp_max.mp3").Forget();

    public void PlayBoxJumpOutAudio() => Play("box_jump_out.mp3").Forget();

    public void PlayBoxOpenAudio() => Play("box_open.mp3").Forget();

    public void PlaySpecialGoodsAudio() => Play("home_special_item_show.mp3").Forget();

    public void PlayStarShowAudio() => Play("star_show.mp3").Forget();

    public void PlayDropRewardAudio() => Play("drop_reward.mp3").Forget();

    public void PlayOneShotAudio(SoundClip? clip)
    {
        // A missing clip or source, also one destroyed while the clip was loading, just means no
        // sound.
        if (clip is not null)
            _source.OrNull()?.PlayOneShot(clip);
    }

    /// <summary>
    /// The clip stays in this cache, which ReleaseAssets empties when the component is destroyed,
    /// so callers shouldn't hold on to it beyond that.
    /// </summary>
    public Task<SoundClip> GetAudioClip(string name) => _clips.Get(name);

    public void ReleaseAssets() => _clips.Release();

    /// <summary>
    /// Looks on its own node, so the home page layout has to put a SoundSource there.
    /// </summary>
    protected override void OnCreated() => _source = Node.Get<SoundSource>();

    protected override void OnDestroyed() => ReleaseAssets();

    /// <summary>
    /// The first use of a sound waits for its load, so it may be heard a little late. The public
    /// methods don't wait for it.
    /// </summary>
    private async Task Play(string name) => PlayOneShotAudio(await GetAudioClip(name));
}
