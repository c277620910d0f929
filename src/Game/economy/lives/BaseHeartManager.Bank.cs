using Newtonsoft.Json;

// The heart bank: lives beyond the maximum wait here, oldest first, until the player takes them.
public partial class BaseHeartManager
{
    private readonly List<FreeHeart> _freeHearts = [];

    public event Action? OnFreeHeartChanged;

    /// <summary>A life from a team mate has no key: its cell shows the sender's name.</summary>
    public static string GetCellLocalizationKey(FreeHeartType type) =>
        type switch
        {
            FreeHeartType.Free => "HeartBank-Free",
            FreeHeartType.StarChest => "HeartBank-StarChest",
            FreeHeartType.Reward => "HeartBank-SpecialCol",
            FreeHeartType.LevelChest => "HeartBank-LevelChest",
            _ => throw new NotImplementedException(),
        };

    public static string GetCellContentKey(FreeHeartType type) =>
        type == FreeHeartType.Team ? "HeartBank-SentContent" : "HeartBank-FreeContent";

    public IReadOnlyList<FreeHeart> GetFreeHearts() => _freeHearts;

    public int GetTotalFreeHeartCount() => _freeHearts.Count;

    /// <summary>Fills the count first and banks the rest.</summary>
    public void AddFreeHeart(FreeHeartType type, string? sourceName, int count)
    {
        var direct = Math.Max(0, Math.Min(MAX_HEART - GetHeartCount(), count));
        HeartCount += direct;
        if (count <= direct)
            return;

        _freeHearts.AddRange(Enumerable.Repeat(new FreeHeart(type, sourceName), count - direct));
        SaveBank();
    }

    public bool UseFreeHeart(int index)
    {
        if (IsHeartFull() || _freeHearts.IsOutOfRange(index) || IsInfinite())
            return false;

        AddHeart();
        _freeHearts.RemoveAt(index);
        SaveBank();
        Managers.Analytics.LogEvent("Heart_use_free", null, AnalyticsPlatform.All);
        return true;
    }

    /// <summary>For <see cref="FillHeartWay.Coin"/> the caller has taken the coins.</summary>
    public void FillFullHeart(FillHeartWay way)
    {
        var missing = MAX_HEART - GetHeartCount();
        if (missing < 1)
            return;

        if (way == FillHeartWay.Coin)
        {
            HeartCount += missing;
        }
        else if (way == FillHeartWay.FreeHeart)
        {
            var taken = Math.Min(_freeHearts.Count, missing);
            HeartCount += taken;
            _freeHearts.RemoveRange(0, taken);
            SaveBank();
        }
    }

    public IEnumerable<string> PrefKeys =>
        [UserDataKeys.FreeHearts, UserDataKeys.LastRecoverHeartTime, UserDataKeys.InfiniteHeartEndTime];

    /// <summary>Drops what belonged to the account that left: its bank and its VIP maximum.</summary>
    public void ClearData()
    {
        _freeHearts.Clear();
        SetHeartSuperProperties();
        OnFreeHeartChanged?.Invoke();
        OnPassVipExpired();
    }

    private static List<T> ParseList<T>(string? json) =>
        JsonUtils.TryDeserialize<List<T>>(
            json,
            fault => LogUtils.Warning($"The heart bank is damaged and counts as empty: {fault}")
        ) ?? [];

    private void LoadBank()
    {
        var stored = Prefs.GetString(UserDataKeys.FreeHearts, "");
        _freeHearts.Clear();
        if (string.IsNullOrEmpty(stored))
            MigrateBank();
        else
            _freeHearts.AddRange(
                ParseList<FreeHeart?>(stored).OfType<FreeHeart>().Where(life => Enum.IsDefined(life.Type))
            );
    }

    // Older versions kept the bank in the synced store, as bare types.
    private void MigrateBank()
    {
        var types = ParseList<FreeHeartType>(Managers.SyncData.GetString(UserDataKeys.Old_FreeHesrt, ""));
        if (types.Count == 0)
            return;

        _freeHearts.AddRange(types.Select(type => new FreeHeart(type, null)));
        SaveBank();
    }

    private void SaveBank()
    {
        Prefs.SetString(UserDataKeys.FreeHearts, JsonConvert.SerializeObject(_freeHearts));
        SetHeartSuperProperties();
        OnFreeHeartChanged?.Invoke();
    }
}
