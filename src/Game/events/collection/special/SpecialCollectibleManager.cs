namespace Quillmoor.SpecialCollectible;

/// <summary>
/// The special collectible: from level 15 a few collectibles of one kind lie in every level, and those picked in won
/// levels climb a ladder of prizes that runs for a cycle. It follows the synced store, so another player's ladder never
/// lingers after a sign-out or a merge.
/// </summary>
[GameManager(420)]
public sealed partial class SpecialCollectibleManager : BaseManager
{
    public const int UNLOCK_LEVEL = 15;
    public const string CONFIG_PATH = "SpecialColConfigs";

    private readonly List<AssetHandle> _handles = [];
    private SpecialColConfig _config = null!;
    private SpecialColState _state = new();

    public SpecialColConfig Config => _config;

    public int CurrCount => _state.CurrCount;

    public int LastCount => _state.LastCount;

    public int Completed => _state.CompletedIndex;

    public override IEnumerable<string> PrefKeys => [UserDataKeys.SpecialColTutorial];

    private static int LevelIndex => Managers.UserData.CurrentPuzzleIndex;

    private static long Now => TimeUtils.GetUnixTimestamp();

    public override void Startup()
    {
        _config = ReadConfig();
        LoadState();
        NextSpecialCol();
        Managers.SyncData.OnDataUpdated += FollowStore;
        StartWhenPreloaded().Forget();
    }

    public bool IsActive() => LevelIndex + 1 >= UNLOCK_LEVEL;

    public bool IsDouble() => !Managers.Inventory.IsExpired(InventoryKeys.DoubleSpecial);

    public int GetDoubleRemainTime() => Managers.Inventory.GetLeftTimeInSeconds(InventoryKeys.DoubleSpecial);

    public bool ShouldShowTutorial() =>
        LevelIndex == UNLOCK_LEVEL - 1 && Managers.UserData.GetBool(UserDataKeys.SpecialColTutorial, true);

    /// <summary>Marks the introduction as seen, once the ladder has been shown.</summary>
    public void EndTutorial() => Managers.UserData.SetBool(UserDataKeys.SpecialColTutorial, false);

    public string GetCurrSpeColId()
    {
        if (_state.CurrGoodsIndex < 0 || _state.CurrGoodsIndex >= _config.Goods.Count)
            VerifyState();
        return _config.Goods[_state.CurrGoodsIndex];
    }

    public string GetCurrSpecialTemplatePath() => $"SpecialGoods/Prefabs/{GetCurrSpeColId()}";

    public string GetCurrSpecialIconPath() => $"SpecialGoods/Sprites/{GetCurrSpeColId()}.png";

    public string GetCurrSpecialDoubleIconPath() => $"SpecialGoods/Sprites/Double/{GetCurrSpeColId()}.png";

    public string GetCurrSpecialBoosterIconPath() => $"SpecialGoods/Sprites/Booster/{GetCurrSpeColId()}.png";

    public long GetEndTime() => _state.BeginTime + _config.Duration;

    public long GetRemainTime() => GetEndTime() - Now;

    public bool IsExpired() => GetEndTime() < Now;

    public bool IsCompleted() => _state.CompletedIndex >= _config.SpecialCol.Count - 1;

    public void SaveState() =>
        Managers.SyncData.SetString(SyncUserDataKeys.SpecialColState, JsonUtils.Serialize(_state));

    public override void ClearData() => LoadState();

    protected override void OnDestroyed()
    {
        Managers.SyncData?.OnDataUpdated -= FollowStore;
        _handles.ReleaseAll();
    }

    private static SpecialColConfig ReadConfig() =>
        IoUtils.ReadJsonFileFromResource<SpecialColConfig>(CONFIG_PATH) is { } config && config.IsValid()
            ? config
            : throw new InvalidDataException($"The configuration '{CONFIG_PATH}' is missing or breaks its rules.");

    /// <summary>A damaged value counts as none, and so does one of another shape.</summary>
    private void LoadState()
    {
        var text = Managers.SyncData.GetString(SyncUserDataKeys.SpecialColState);
        _state =
            JsonUtils.TryDeserialize<SpecialColState>(
                text,
                fault => Log.Warning($"[SpecialCol] The stored state is damaged and starts afresh: {fault}")
            )
                is { } stored
            && stored.IsValid()
                ? stored
                : new SpecialColState();
        if (!string.IsNullOrEmpty(text))
            VerifyState();
    }

    private void VerifyState()
    {
        if (_state.CurrGoodsIndex >= 0 && _state.CurrGoodsIndex < _config.Goods.Count)
            return;
        _state.CurrGoodsIndex = 0;
        SaveState();
    }

    private void FollowStore()
    {
        LoadState();
        NextSpecialCol();
    }

    /// <summary>
    /// Warms the assets of a collectible into the handles, so that the first level and the home screen find them
    /// loaded; false, with the error logged, when one of them is missing.
    /// </summary>
    public static async Task<bool> Preload(List<AssetHandle> handles, string id)
    {
        try
        {
            await Task.WhenAll(
                handles.Hold<Template>($"SpecialGoods/Prefabs/{id}"),
                handles.Hold<Sprite>(
                    $"SpecialGoods/Sprites/{id}.png",
                    $"SpecialGoods/Sprites/{id}.png",
                    $"SpecialGoods/Sprites/Double/{id}.png",
                    $"SpecialGoods/Sprites/Booster/{id}.png",
                    SpecialColIcons.Locked,
                    SpecialColIcons.Lock
                )
            );
            return true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"[SpecialCol] The preload failed: {error.Message}");
            return false;
        }
    }

    private async Task StartWhenPreloaded()
    {
        if (await Preload(_handles, GetCurrSpeColId()))
            status = ManagerStatus.Started;
    }
}
