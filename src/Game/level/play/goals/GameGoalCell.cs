/// <summary>One goal's card: its picture and how many are left, and a tick on its back for when there are none.</summary>
public sealed partial class GameGoalCell : Component
{
    public const string SHOW_ANIMATION = "TargetShow";
    public const string DONE_ANIMATION = "TargetDone";
    public const string CLICK_ANIMATION = "TargetClick";

    /// <summary>The seconds after which a finished card is gone and its place is free.</summary>
    public const float DoneDuration = 1.2f;

    /// <summary>
    /// When the finished card starts to spin and shrink, and the second sound plays.
    /// </summary>
    private const float FlipTime = 0.78f;
    /// <summary>
    /// When the card has shrunk to nothing and the last sound plays. It must not exceed
    /// DoneDuration, the length of the clip that holds this key.
    /// </summary>
    private const float FadeTime = 1.16f;

    private Image _image = null!;
    private Image _shadow = null!;
    private Text _text = null!;
    private ClipPlayer _animation = null!;
    private SoundSource _audioSource = null!;
    private Particles _particle = null!;

    public string Id { get; private set; } = "";

    public int Count { get; private set; }

    public SoundClip? DoneAudio { get; init; }

    public SoundClip? FlipAudio { get; init; }

    public SoundClip? FadeAudio { get; init; }

    /// <summary>
    /// Sets the number without the bounce or the tick that SetCount would play. The two pictures
    /// load on their own and are not waited for, so the number can be there before them.
    /// </summary>
    public void InitGoods(string id, int count)
    {
        Id = id;
        ShowCount(count);
        _image.SetSpriteAsync(GoodsIcons.KeyOf(id), useNativeSize: true).Forget();
        _shadow.SetSpriteAsync(GoodsIcons.KeyOf(id), useNativeSize: true).Forget();
    }

    /// <summary>
    /// Going from 3 to 2 bounces the card and throws sparks; going from 1 to 0 plays only the
    /// farewell.
    /// </summary>
    public void SetCount(int count)
    {
        // An unchanged count must not replay an animation, since callers may pass counts that did
        // not move.
        if (count == Count)
            return;
        ShowCount(count);
        if (count < 1)
        {
            PlayDoneAnimation();
            return;
        }
        PlayNumberChangeAnimation();
        PlayNumberParticle();
    }

    public float GetShowAnimDuration() => _animation.LengthOf(SHOW_ANIMATION);

    public void PlayShowAnimation()
    {
        // Layout leaves the card at scale 0, so it is opened here before the clip takes over.
        Node.SetScale(1);
        _animation.Play(SHOW_ANIMATION);
    }

    public void PlayNumberChangeAnimation() => _animation.Play(CLICK_ANIMATION);

    public void PlayNumberParticle() => _particle.Play();

    public void PlayDoneAnimation()
    {
        _animation.Play(DONE_ANIMATION);
        PlaySound(DoneAudio);
        this.ScheduleTask(FlipTime, () => PlaySound(FlipAudio));
        this.ScheduleTask(FadeTime, () => PlaySound(FadeAudio));
    }

    /// <summary>
    /// The number and its text change only here, which keeps them equal.
    /// </summary>
    private void ShowCount(int count) => (Count, _text.Value) = (count, $"{count}");

    private void PlaySound(SoundClip? clip)
    {
        // The setting is read when each sound is due, so switching sound off during the farewell
        // silences the rest of it.
        if (Managers.UserData.IsSoundOn && clip is not null)
            _audioSource.PlayOneShot(clip);
    }
}
