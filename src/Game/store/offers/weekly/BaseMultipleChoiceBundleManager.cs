namespace Vumo.MultipleChoiceBundle;

/// <summary>Decides when the week's offer is on sale. Buying any of an offer's bundles ends that offer for good.</summary>
public abstract class BaseMultipleChoiceBundleManager : StateFileManager<MultipleChoiceBundleData>
{
    public const string STATUS_PATH = "multiplechoice_status";

    private const int FirstLoginDay = 2;
    private const int DaysPerWeek = 7;

    protected MultipleChoiceConfig _config = null!;

    public long EndTime => State.EndTime;

    public MultipleChoiceBundleType CurBundle => State.BundleType;

    private IReadOnlyList<string> CurrentIds =>
        CurBundle switch
        {
            MultipleChoiceBundleType.GardenOffer => GetGardenOfferIds(),
            MultipleChoiceBundleType.BreadOffer => GetBreadOfferIds(),
            _ => [],
        };

    protected override string StatePath => STATUS_PATH;

    public override void Startup()
    {
        base.Startup();
        UpdateConfig();
    }

    /// <summary>The template of the current offer's home widget.</summary>
    public abstract string GetCurrentBundleIconPath();

    /// <summary>Small, medium, large, and the bundle of all three.</summary>
    public abstract IReadOnlyList<string> GetGardenOfferIds();

    public abstract IReadOnlyList<string> GetBreadOfferIds();

    /// <summary>The share of its list price that each bread bundle costs.</summary>
    public abstract IReadOnlyList<float> GetBreadOfferRate();

    public abstract string GetBundleDialogPath();

    public virtual bool IsEnable() =>
        CurrentIds.Count > 0
        && Managers.UserData.LoginDays >= FirstLoginDay
        && !IsPurChasedCurrentBundle()
        && (CurBundle != MultipleChoiceBundleType.BreadOffer || Managers.Iap.IsAnyPurchased())
        && _config.ShowDays.Contains(Clock.Now.DayOfWeek);

    /// <summary>Opens or extends the sale window, once a day.</summary>
    public void CheckBundleStatus()
    {
        if (!IsEnable() || TimeUtils.IsToday(State.StartTime))
            return;

        State.StartTime = TimeUtils.GetUnixTimestamp();
        State.EndTime = TimeUtils.DateTimeToUnixTime(
            Clock.Now.Date.AddDays(GetContinueDay()).AddHours(_config.RefreshHour)
        );
        SaveState();
    }

    public bool ShouldShowDialog() =>
        IsEnable() && TimeUtils.Elapsed(State.LastShowDialogTime) >= TimeUtils.SECONDS_PER_HOUR;

    public void OnShowDialog()
    {
        State.LastShowDialogTime = TimeUtils.GetUnixTimestamp();
        SaveState();
    }

    public bool IsCurrentBundle(string productId) => CurrentIds.Contains(productId);

    /// <summary>Chooses the week's offer and fills <see cref="_config"/>.</summary>
    protected abstract void UpdateConfig();

    protected override bool IsValid(MultipleChoiceBundleData state) =>
        Enum.IsDefined(state.BundleType)
        && new[] { state.StartTime, state.EndTime, state.StartWeekTime, state.LastShowDialogTime }.All(time =>
            time >= 0
        );

    private bool IsPurChasedCurrentBundle() => CurrentIds.Any(Managers.Iap.IsPurchased);

    /// <summary>How many show days follow today without a break.</summary>
    private int GetContinueDay()
    {
        var today = (int)Clock.Now.DayOfWeek;
        return Enumerable
            .Range(today + 1, DaysPerWeek - today)
            .TakeWhile(day => _config.ShowDays.Contains((DayOfWeek)(day % DaysPerWeek)))
            .Count();
    }
}
