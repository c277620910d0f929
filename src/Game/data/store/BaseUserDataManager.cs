using System.Diagnostics.CodeAnalysis;
using VexaSdk.Scripts;

/// <summary>Typed access to the values that belong to this device and are never synced.</summary>
public abstract partial class BaseUserDataManager : Component, IGameManager, IPlayerDataOwner
{
    public ManagerStatus status { get; protected set; }

    /// <summary>The one value here that lives in the synced store, which never lets it fall.</summary>
    public int CurrentPuzzleIndex
    {
        get => Managers.SyncData.GetInt(SyncUserDataKeys.LEVEL);
        set
        {
            Managers.SyncData.SetInt(SyncUserDataKeys.LEVEL, value);
            Managers.Analytics.SetUserProperty(AnalyticsUserProperties.MAX_LEVEL, value);
        }
    }

    /// <summary>The level to be played next as the player counts it, from 1.</summary>
    public int LevelNumber => CurrentPuzzleIndex + 1;

    public int LoginDays
    {
        get => GetInt(UserDataKeys.LoginDays);
        set
        {
            SetInt(UserDataKeys.LoginDays, value);
            OnLoginDayChanged();
        }
    }

    public bool IsSoundOn
    {
        get => IsSwitchedOn(UserDataKeys.Sound);
        set
        {
            SetBool(UserDataKeys.Sound, value);
            Managers.Audio.IsSoundOn(value);
        }
    }

    public bool IsMusicOn
    {
        get => IsSwitchedOn(UserDataKeys.Music);
        set
        {
            SetBool(UserDataKeys.Music, value);
            Managers.Audio.IsMusicOn(value);
        }
    }

    public bool IsVibrate
    {
        get => IsSwitchedOn(UserDataKeys.Vibrate);
        set
        {
            SetBool(UserDataKeys.Vibrate, value);
            Managers.Vibration.PlayTiny();
        }
    }

    public bool RateUsEnabled
    {
        get => IsSwitchedOn(UserDataKeys.RateUsEnabled);
        set => SetBool(UserDataKeys.RateUsEnabled, value);
    }

    /// <summary>Playing counts as accepting, so this reads true whatever was recorded.</summary>
    public bool IsAcceptPrivacy
    {
        get => true;
        set => SetBool(UserDataKeys.AcceptPrivacy, value);
    }

    public double AdLTV => VexaAdSdk.GetLtAdValue();

    public abstract void Startup();

    public int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public long GetLong(string key, long defaultValue = 0) => Prefs.GetLong(key, defaultValue);

    public void SetLong(string key, long value) => Prefs.SetLong(key, value);

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = "") =>
        Prefs.HasKey(key) ? Prefs.GetString(key) : defaultValue;

    public void SetString(string key, string? value) => Prefs.SetString(key, value);

    public void DeleteAll()
    {
        Prefs.DeleteAll();
        IsAcceptPrivacy = true;
        Prefs.Save();
    }

    /// <summary>The values of the player that no feature of its own holds.</summary>
    public abstract IEnumerable<string> PrefKeys { get; }

    public abstract string GetFeedbackExtraInfo();

    public abstract string GetFeedbackValueProperties();

    public abstract string GetFeedbackStatusProperties();

    public abstract string GetFeedbackTimeProperties();

    protected virtual void OnLoginDayChanged() { }

    private bool IsSwitchedOn(string key) => GetInt(key, 1) == 1;
}
