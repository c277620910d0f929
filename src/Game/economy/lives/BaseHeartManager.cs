/// <summary>Lives: a level costs one, a win gives it back, and they grow back with time up to a maximum.</summary>
public partial class BaseHeartManager : Component, IGameManager, IPlayerDataOwner
{
    public const int DEFAULT_MAX_HEART = 5;
    public const int PASS_VIP_MAX_HEART = 8;

    /// <summary>Seconds for one life to grow back.</summary>
    public const int RECOVER_TIME = 900;

    public event Action? OnHeartChanged;

    public ManagerStatus status { get; private set; }

    public int MAX_HEART { get; set; } = DEFAULT_MAX_HEART;

    /// <summary>The stored count; <see cref="GetHeartCount"/> adds what has grown back since.</summary>
    public int HeartCount
    {
        get => Prefs.GetInt(UserDataKeys.Heart, 0);
        set
        {
            if (value == HeartCount)
                return;

            Prefs.SetInt(UserDataKeys.Heart, value);
            SetHeartSuperProperties();
            OnHeartChanged?.Invoke();
        }
    }

    /// <summary>When the life that is growing now began to grow.</summary>
    public long LastRecoverHeartTime
    {
        get => Prefs.GetLong(UserDataKeys.LastRecoverHeartTime);
        set => Prefs.SetLong(UserDataKeys.LastRecoverHeartTime, value);
    }

    public long InfiniteHeartEndTime
    {
        get => Prefs.GetLong(UserDataKeys.InfiniteHeartEndTime);
        set => Prefs.SetLong(UserDataKeys.InfiniteHeartEndTime, value);
    }

    /// <summary>Negative once infinite lives are over.</summary>
    public int InfiniteLeftTime => Seconds(InfiniteHeartEndTime - Now);

    private static long Now => TimeUtils.GetUnixTimestamp();

    public virtual void Startup() => StartAsync().Forget();

    public virtual IHeartHud? GetCurrentHeartHud() => null;

    public bool IsInfinite() => InfiniteLeftTime > 0;

    public int GetHeartCount()
    {
        UpdateHeart();
        return HeartCount;
    }

    public bool IsHeartFull() => GetHeartCount() == MAX_HEART;

    public bool IsHeartEnough() => IsInfinite() || GetHeartCount() > 0;

    /// <summary>Seconds until the next life, or -1 when full.</summary>
    public int GetRecoverTime() => IsHeartFull() ? -1 : Seconds(LastRecoverHeartTime + RECOVER_TIME - Now);

    // A span between two moments, however far apart a clock put them, as the seconds that the screens count down.
    private static int Seconds(long span) => (int)Math.Clamp(span, int.MinValue, int.MaxValue);

    public void UpdateHeart()
    {
        if (HeartCount >= MAX_HEART)
        {
            LastRecoverHeartTime = Now;
            HeartCount = MAX_HEART;
        }
        else if ((Now - LastRecoverHeartTime) / RECOVER_TIME is > 0 and var grown)
        {
            LastRecoverHeartTime += grown * RECOVER_TIME;
            HeartCount = (int)Math.Min(HeartCount + grown, MAX_HEART);
        }
    }

    public bool UseHeart()
    {
        SetHeartSuperProperties();
        if (IsInfinite())
            return true;
        if (GetHeartCount() < 1)
            return false;

        HeartCount--;
        return true;
    }

    public bool AddHeart()
    {
        if (IsHeartFull())
            return false;

        HeartCount++;
        return true;
    }

    public void AddInfinite(int seconds)
    {
        InfiniteHeartEndTime = Math.Max(InfiniteHeartEndTime, Now) + seconds;
        SetHeartSuperProperties();
    }

    public void OnPassVipActivated() => HeartCount = MAX_HEART = PASS_VIP_MAX_HEART;

    public void OnPassVipExpired()
    {
        MAX_HEART = DEFAULT_MAX_HEART;
        HeartCount = Math.Min(HeartCount, MAX_HEART);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && status == ManagerStatus.Started)
            UpdateHeart();
    }

    private async Task StartAsync()
    {
        await Managers.Pass.UntilStarted();
        if (Managers.Pass.IsVip())
            MAX_HEART = PASS_VIP_MAX_HEART;

        await Managers.SyncData.UntilStarted();
        MigrateCount();
        if (LastRecoverHeartTime < 1)
            LastRecoverHeartTime = Now;
        LoadBank();
        SetHeartSuperProperties();
        UpdateHeart();
        status = ManagerStatus.Started;
    }

    // Older versions kept the count in the synced store; a new player has it in neither place and starts full.
    private void MigrateCount()
    {
        if (Prefs.GetInt(UserDataKeys.Heart, -1) >= 0)
            return;

        var legacyCount = Managers.Inventory.GetAmount(InventoryKeys.HEART, -1);
        Prefs.SetInt(UserDataKeys.Heart, legacyCount < 0 ? MAX_HEART : legacyCount);
    }

    // Each change of the count, the bank or infinite lives sets them, so that later events carry them as they are.
    private void SetHeartSuperProperties()
    {
        Managers.Analytics.SetSuperProperties(AnalyticsSuperProperties.Heart, IsInfinite() ? -1 : HeartCount);
        Managers.Analytics.SetSuperProperties(AnalyticsSuperProperties.BankHeart, _freeHearts.Count);
    }
}
