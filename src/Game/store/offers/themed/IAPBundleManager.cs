/// <summary>Turns the themed offer week by week. Buying it ends the turn, and the next begins at midnight.</summary>
[GameManager(610)]
public sealed partial class IAPBundleManager : Component, IGameManager
{
    private const int FirstLoginDay = 2;
    private const int TurnSeconds = 7 * TimeUtils.SECONDS_PER_DAY;
    private const int PopupGapSeconds = 3 * TimeUtils.SECONDS_PER_HOUR;

    private readonly List<AssetHandle> _handles = [];
    /// <summary>
    /// Working copy of the stored turn, renewed by Refresh. During the pause after a purchase the
    /// theme is None while the end time still runs.
    /// </summary>
    private IAPBundle _currentBundle;
    private int _currentBundleEndTime;

    public ManagerStatus status { get; private set; }

    public IReadOnlyList<IAPBundle> AlternateShops { get; } =
    [IAPBundle.Sweet, IAPBundle.Magic, IAPBundle.HappyDinner, IAPBundle.Spring];

    public void Startup()
    {
        // Has to come before the preload, which reads the theme that Refresh settles on.
        Refresh();
        PreloadCurrentBundleResources();
        Managers.Iap.OnPurchaseFinished += OnIAPBundlePurchased;
        status = ManagerStatus.Started;
    }

    /// <summary>Starts the next turn if the stored one has ended; however long ago that was, it is one step.</summary>
    public void Refresh()
    {
        // Leaves the stored turn untouched, so the rotation first moves on the second login day.
        if (Managers.UserData.LoginDays < FirstLoginDay)
        {
            _currentBundle = IAPBundle.None;
            return;
        }

        // Drops a pop-up time from an earlier day, so the gap in ShouldAutoPop does not reach
        // across midnight.
        if (!TimeUtils.IsToday(LastShowBundleDialogTime))
            LastShowBundleDialogTime = 0;

        if (TimeUtils.GetUnixTimestamp() < CurrentBundleEndTime)
        {
            // A stored None, or a theme outside the rotation such as Valentine, yields no offer
            // until the end time passes.
            var stored = (IAPBundle)CurrentBundle;
            _currentBundle = IsAlternateBundle(stored) ? stored : IAPBundle.None;
            _currentBundleEndTime = CurrentBundleEndTime;
            return;
        }

        // Steps to the next theme and wraps: with four themes, 3 + 1 gives 0. Max catches a
        // negative stored index, so -5 + 1 becomes 0 and not an invalid place in the list.
        AlternateBundleIndex = Math.Max(0, AlternateBundleIndex + 1) % AlternateShops.Count;
        // Counts from today's midnight rather than from now, so a turn ends at midnight whatever
        // the hour at which it was found due.
        BeginTurn(AlternateShops[AlternateBundleIndex], TimeUtils.GetTodayMidnightTimestamp() + TurnSeconds);
        // Lets the new theme pop up at once, even if the last one did so within the past three
        // hours.
        LastShowBundleDialogTime = 0;
    }

    /// <summary>The theme to offer now. The level gate only hides it: turns go by all the same.</summary>
    public IAPBundle GetCurrentBundle()
    {
        // A negative setting switches the offer off. A setting of 20 hides it at puzzle index 19
        // and shows it at 20.
        var firstLevel = Managers.Firebase.GetIntRemoteConfig(RemoteConfigKeys.FIRST_HOLIDAY_BUNDLE);
        if (firstLevel < 0 || Managers.UserData.CurrentPuzzleIndex < firstLevel)
            return IAPBundle.None;

        Refresh();
        return _currentBundle;
    }

    /// <summary>The product that every theme sells: the cheap one until it has been bought once.</summary>
    public string GetCurrentBundleId()
    {
        Refresh();
        return Managers.Iap.IsPurchased(ProductIds.FlashDeal) ? ProductIds.LuckyBag : ProductIds.FlashDeal;
    }

    public int GetCurrentBundleEndTime()
    {
        Refresh();
        return _currentBundleEndTime;
    }

    public long GetCurrentBundleCountdown() => GetCurrentBundleEndTime() - TimeUtils.GetUnixTimestamp();

    public bool IsAlternateBundle(string bundleId) => bundleId is ProductIds.FlashDeal or ProductIds.LuckyBag;

    public bool IsAlternateBundle(IAPBundle bundle) => AlternateShops.Contains(bundle);

    /// <summary>
    /// GetCurrentBundle has to be asked first: its Refresh clears a pop-up time from an earlier day
    /// before the gap is measured.
    /// </summary>
    public bool ShouldAutoPop() =>
        GetCurrentBundle() != IAPBundle.None && TimeUtils.Elapsed(LastShowBundleDialogTime) > PopupGapSeconds;

    /// <summary>
    /// The themes share their products, so a purchase is told apart by the count kept for each
    /// theme; the revive bundle has a product of its own.
    /// </summary>
    public bool IsPurchased(IAPBundle bundle) =>
        bundle == IAPBundle.Favor
            ? Managers.Iap.IsPurchased(ProductIds.ReviveBundle)
            : Managers.SyncData.GetInt(GetPurchaseCountKey(bundle)) > 0;

    /// <summary>
    /// Built from the enum's name, as in iap_Sweet, so renaming a theme would cut it off from its
    /// stored count.
    /// </summary>
    public string GetPurchaseCountKey(IAPBundle bundle) => $"iap_{bundle}";

    /// <summary>The template of a theme's page in the offer carousel.</summary>
    public string GetFailDialogIAPBundleKey(IAPBundle bundle) =>
        bundle == IAPBundle.Favor ? BannerShop.FAVOR
        : IsAlternateBundle(bundle) ? TimeLimitBundle.PathOf(bundle)
        : throw new ArgumentOutOfRangeException(nameof(bundle), bundle, "This theme has no banner.");

    public string? GetCurrentBundleFailBannerTemplate() =>
        GetCurrentBundle() is not IAPBundle.None and var bundle ? GetFailDialogIAPBundleKey(bundle) : null;

    public void PreloadCurrentBundleResources()
    {
        // GetFailDialogIAPBundleKey throws for None, so the pause and the first login day must be
        // skipped here.
        if (_currentBundle != IAPBundle.None)
            _handles.Add(Assets.Load<Template>(GetFailDialogIAPBundleKey(_currentBundle)));
    }

    public void ReleaseCurrentBundleResources() => _handles.ReleaseAll();

    private void OnIAPBundlePurchased(string product, bool isSuccess)
    {
        if (!isSuccess || !IsAlternateBundle(product))
            return;

        // Counted before BeginTurn clears the theme; afterwards the purchase would go to iap_None.
        Managers.SyncData.IncreaseBy(GetPurchaseCountKey(GetCurrentBundle()), 1);
        // Stores None until the coming midnight, and the first Refresh after that steps on. If
        // Magic, at index 1, is bought on its third day, HappyDinner at index 2 follows the next
        // day.
        BeginTurn(IAPBundle.None, TimeUtils.GetMidnightTimestamp(daysFromToday: 1));
        ReleaseCurrentBundleResources();
    }

    /// <summary>
    /// Sets the working copy and the stored turn together, so they agree without another Refresh.
    /// </summary>
    private void BeginTurn(IAPBundle bundle, long endTime)
    {
        (_currentBundle, _currentBundleEndTime) = (bundle, (int)endTime);
        (CurrentBundle, CurrentBundleEndTime) = ((int)bundle, (int)endTime);
    }
}
