using System.Text;

/// <summary>Keeps a second copy of the synced store in the phone's game service. The registry does not start it.</summary>
public sealed class GameServiceManager : Component, IGameManager
{
    private const int MaxPropSignCount = 3;
    private const int RemotePrimaryInitValue = -999;
    private const string SignInCountKey = "GameServiceSignCountKey";

    private bool _isSignedIn;
    private bool _initialized;
    private bool _isSyncing;
    private int _remotePrimaryValue = RemotePrimaryInitValue;

    public ManagerStatus status { get; private set; }

    public void Startup() => Init().Forget();

    public void OnLocalDataUpdated()
    {
        if (_initialized)
            SaveToGameService(Managers.SyncData.Data).Forget();
    }

    /// <summary>Writes nothing before the cloud copy has been read, or while that copy is further ahead.</summary>
    public async Task SaveToGameService(Dictionary<string, object?> data)
    {
        if (!_isSignedIn)
            return;
        while (_isSyncing)
            await Wait.Frame(Lifetime);

        var progress = data.GetInt(Managers.SyncData.PrimaryKey);
        if (_remotePrimaryValue == RemotePrimaryInitValue || progress < _remotePrimaryValue)
            return;

        _isSyncing = true;
        GameService.SaveGameData(
            progress,
            Encoding.UTF8.GetBytes(JsonUtils.Serialize(data)),
            _ => (_isSyncing, _remotePrimaryValue) = (false, progress)
        );
    }

    public Task<GameSyncData> LoadGameDataAsync()
    {
        var loaded = new TaskCompletionSource<GameSyncData>();
        GameService.LoadGameData(
            (result, progress, data) => loaded.SetResult(new(result == GameService.Success, progress, data))
        );
        return loaded.Task;
    }

    public void DeleteGameServiceData()
    {
        if (_isSignedIn)
            GameService.DeleteGameData();
    }

    private async Task Init()
    {
        status = ManagerStatus.Started;
        GameService.Initialize(OnInitialized);
        await Wait.Until(() => _initialized && Managers.SyncData.IsStarted(), Lifetime);
        if (_isSignedIn && await LoadGameDataAsync() is { Success: true } saved)
            ParseSavedData(saved);
    }

    private void OnInitialized(bool signedIn)
    {
        var prompts = Prefs.GetInt(SignInCountKey);
        if (signedIn || prompts >= MaxPropSignCount)
        {
            (_isSignedIn, _initialized) = (signedIn, true);
            return;
        }
        Prefs.SetInt(SignInCountKey, prompts + 1);
        SignIn();
    }

    private void SignIn()
    {
        Managers.Analytics.LogEvent("PGS_sign_pop");
        GameService.SignIn(signedIn =>
        {
            (_isSignedIn, _initialized) = (signedIn, true);
            if (signedIn)
                Managers.Analytics.LogEvent("PGS_sign_in");
        });
    }

    private void ParseSavedData(GameSyncData saved)
    {
        var store = Managers.SyncData;
        var localProgress = store.GetInt(store.PrimaryKey);
        _remotePrimaryValue = saved.Progress;
        if (saved.Progress < localProgress)
            SaveToGameService(store.Data).Forget();
        else if (saved.Progress > localProgress && JsonUtils.Parse(Encoding.UTF8.GetString(saved.Data)) is { } data)
            (store as SyncDataManager)?.MergeDataFromOtherSource(data).Forget();
    }

    public sealed record GameSyncData(bool Success, int Progress, byte[] Data);
}
