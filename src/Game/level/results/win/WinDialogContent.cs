using Vumo;

/// <summary>The picture of a win: the stars, the time left, the events' progress, and then the button to go on.</summary>
public sealed partial class WinDialogContent : DialogContent
{
    /// <summary>How far the stars rise to make room for the events' parts.</summary>
    private const float PartsRoom = 120;
    private const float ContinueButtonRoom = 90;

    private SoundSource _audioSource = null!;
    private Node _gameStar = null!;
    private Rig _starSkeleton = null!;
    private Particles _starLight = null!;
    private Particles[] _starShines = [];
    private Text _timeText = null!;
    private CanvasGroup _timeCanvas = null!;
    private Vumo_Button _continueBtn = null!;
    private readonly List<(WinDialogPart Part, Node Node)> _parts = [];
    private WinStreak? _streak;
    private bool _isShowContinueBtn;

    /// <summary>True until the player, or the end of the show, lets the host go on.</summary>
    public bool IsAnimationPlaying { get; private set; } = true;

    public static string GetAnimationStateName(int stars) => $"idle_{stars}";

    public void OnClickContinueButton()
    {
        _continueBtn.Button.Interactable = false;
        _continueBtn.Node.Require<BreathAnim>().Stop();
        _continueBtn.Node.KillTweens();
        IsAnimationPlaying = false;
    }

    /// <summary>Brings in the parts of the events that show after this win, and gives the ones brought in.</summary>
    public List<(WinDialogPart Part, Node Node)> EnterParts()
    {
        List<(WinDialogPart Part, Node Node)> shown = [.. _parts.Where(part => part.Part.Shows())];
        if (shown.Count > 0)
            _gameStar.AddOffsetToLocalY(PartsRoom);
        foreach (var (part, node) in shown)
            part.Enter(node);
        return shown;
    }

    public void StopAllParticle()
    {
        foreach (var light in _starShines.Prepend(_starLight))
            light.Node.Destroy();
        _streak?.DestroyParticle();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayOnStart = false;
        _isShowContinueBtn = Managers.Firebase.GetIntRemoteConfig(RemoteConfigKeys.WIN_CONTINUE_DISPLAY) == 1;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The middle moves down while the bottom edge, which carries the event widget, stays on the screen.
        if (!_isShowContinueBtn)
            Node.SetTop(-2 * ContinueButtonRoom);

        var level = GameController.Current!.GameData;
        _timeText.Value = TimeUtils.FormatSecondToMS(level.GetRemainingTime());
        _continueBtn.Button.Interactable = false;
        _continueBtn.Button.Clicked += OnClickContinueButton;
        _starSkeleton.EventFired += OnAnimationEvent;

        Managers.Vibration.PlayLight();
        StartAsync(level.StarCount).Forget();
        Play(WinSounds.PreDone);
    }

    private async Task StartAsync(int stars)
    {
        await Wait.Seconds(2, Lifetime);
        var parts = EnterParts();
        PlayEventEnter().Forget();

        _ = _gameStar.TweenFade(1, 0.2f);
        _ = _timeCanvas.TweenFade(1, 0.5f);
        _starLight.Play();
        await _starSkeleton.Play(GetAnimationStateName(stars)).AsyncWaitForCompletion(Lifetime);
        foreach (var (part, node) in parts)
            await part.Play(node);

        await ShowRateIfNeed();
        _streak?.PlayProgressAnim();
        if (_isShowContinueBtn)
        {
            ShowButtons();
            return;
        }
        await Wait.Seconds(1);
        IsAnimationPlaying = false;
    }

    /// <summary>There is room for one event; the streak gives it up to a race's banner only once it is full.</summary>
    private async Task PlayEventEnter()
    {
        var isStreakFull = StreakHelper.LastStreakCount >= StreakHelper.FULL_COUNT;
        if (isStreakFull && LevelEvents.All.FirstOrDefault(e => e.HasWinBanner()) is { } race)
            await race.ShowWinBanner(Node);
        else
        {
            _streak = await WinStreak.Create(Node);
            _streak.PlayEnterAnim(-80);
        }
    }

    private Task ShowRateIfNeed() => RateUsFlow.Run(Node.Parent!);

    private void OnAnimationEvent(ClipEvent animationEvent)
    {
        var star = Array.IndexOf(StarEvents, animationEvent.Name);
        if (star < 0)
            return;
        _starShines[star].Play();
        Play(WinSounds.Stars[star]);
        Managers.Vibration.PlayLight();
    }

    private void ShowButtons()
    {
        Play(WinSounds.ButtonJump);
        var button = _continueBtn.Node.Scaled(0);
        var pop = new Sequence(button)
            .Append(button.TweenScale(1.1f, 0.17f))
            .Append(button.TweenScale(0.9f, 0.13f))
            .Append(button.TweenScale(1.05f, 0.1f))
            .Append(button.TweenScale(1, 0.1f));
        _continueBtn.CanvasGroup.TweenFade(1, 0.17f).Then(() => _continueBtn.Button.Interactable = true);

        // Breathing takes the scale that it finds as the one to rest at, so it waits for the pop to end.
        pop.Then(() =>
        {
            if (IsAnimationPlaying)
                button.Require<BreathAnim>().Play(delay: 1.5f, interval: 3);
        });
    }

    private void Play(string sound) => _audioSource.PlayOneShot(Assets.Get<SoundClip>(sound));
}
