/// <summary>
/// The monthly season pass: stars won in levels become points, points unlock the stages of a free track and of a
/// bought VIP track, and the month's end pays out what is left. A season is one calendar month in local time.
/// </summary>
public abstract partial class BasePassManager : StateFileManager<PassUserState>
{
    public const string STATE_PATH = "pass_state";

    public event Action? OnVipChanged;

    /// <summary>The screen that celebrates a VIP purchase has been tapped away.</summary>
    public event Action? PurchaseSuccessAnimationEvent;

    public override IEnumerable<string> PrefKeys => [UserDataKeys.PASS_TUTORIAL, UserDataKeys.PASS_LAST_COLLECT];

    protected override string StatePath => STATE_PATH;

    private bool HasSeason => State.StartTime != 0;

    public override void Startup()
    {
        LoadStages(LoadStageConfig());
        base.Startup();
        Managers.Account.OnSignInChanged += RestoreVipAfterSignIn;
        if (!HasSeason)
            return;
        ComputeCurrentStage();
        ReportVipToServer().Forget();
        RestoreVipFromServer().Forget();
    }

    protected override void OnDestroyed() => Managers.Account.OrNull()?.OnSignInChanged -= RestoreVipAfterSignIn;

    /// <summary>Forgets the season with the account that leaves; the next one starts when the pass is next asked.</summary>
    public override void ClearData()
    {
        var wasVip = IsVip();
        base.ClearData();
        _currentStage = 0;
        if (wasVip)
            OnVipChanged?.Invoke();
    }

    /// <summary>Whether the home strip carries the pass's widget.</summary>
    public abstract bool IsAppear();

    public abstract bool IsLocked();

    public abstract string GetProductId();

    /// <summary>Flies coins that have been credited already to the coin counter.</summary>
    public abstract void ShowCoinAnimation(int amount, Vector2 startPos, Action? callback);

    protected abstract List<PassStageConfig> LoadStageConfig();

    /// <summary>Whether the pass is unlocked; it starts the first season when there is none.</summary>
    public bool IsActive()
    {
        if (IsLocked())
            return false;
        if (!HasSeason)
            StartNewSession();
        return true;
    }

    /// <summary>Whether the season's month is over; it stays so until the home widget pays out and starts the next.</summary>
    public bool IsFinished() => HasSeason && !TimeUtils.IsSameMonthWithToday(State.StartTime);

    public void StartNewSession()
    {
        var wasVip = IsVip();
        State = new PassUserState { StartTime = TimeUtils.GetUnixTimestamp() };
        _currentStage = 1;
        Managers.Heart.OrNull()?.OnPassVipExpired();
        if (wasVip)
            OnVipChanged?.Invoke();
        Managers.Analytics.LogEvent("pass_start", new() { ["left_time"] = GetLeftSeconds() });
        SaveState();
        RestoreVipFromServer().Forget();
    }

    /// <summary>When the season began, 0 while there is none.</summary>
    public long GetStartTime() => State.StartTime;

    public int GetLeftSeconds() => TimeUtils.GetSecondsUntilEndOfMonth();

    /// <summary>The end of the current month, also for a season that has ended.</summary>
    public long GetEndTime() => TimeUtils.GetUnixTimestamp() + GetLeftSeconds();

    public bool ShouldShowTutorial() => IsActive() && Prefs.GetInt(UserDataKeys.PASS_TUTORIAL) == 0;

    public void SetTutorialShown() => Prefs.SetInt(UserDataKeys.PASS_TUTORIAL, 1);

    protected override bool IsValid(PassUserState state) =>
        state is { ClaimedFreeStages: not null, ClaimedVipStages: not null, ClaimedTeamRewards: not null };
}
