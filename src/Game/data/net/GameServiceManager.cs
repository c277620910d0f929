/*
 * Mirrors the synced store to a native game service and back. Init starts the native sign-in,
 * waits for its end and for the synced store, and then loads the cloud save. ParseSavedData
 * compares the two progress values and either uploads the local data or merges the cloud's. Later
 * changes come in through OnLocalDataUpdated and go out through SaveToGameService, which depends
 * on the sign-in flag, the syncing flag and the last known cloud progress.
 */
using System.Text;
using static Zorbel.Platform.GameService;

/// <summary>Keeps a second copy of the synced store in the phone's game service. The registry does not start it.</summary>
public sealed class GameServiceManager : Component, IGameManager
{
    private const int MaxPropSignCount = 3;
    /// <summary>
    /// Means that no cloud progress is known yet; SaveToGameService refuses to write while the
    /// field holds it.
    /// </summary>
    private const int RemotePrimaryInitValue = -999;
    private const string SignInCountKey = "GameServiceSignCountKey";

    private readonly NativeObject _gameServiceClass = NativeClasses.Named("com.zelvora.pgs.GoogleGameService");
    private bool _isSignedIn;
    private bool _initialized;
    private bool _isSyncing;
    private int _remotePrimaryValue = RemotePrimaryInitValue;

    public ManagerStatus status { get; private set; }

    public void Startup() => Init().Forget();

    /// <summary>Completes once the sign-in phase has ended, signed in or not.</summary>
    public async Task<NativeObject> GetGameServiceClass()
    {
        if (!_initialized)
            await Wait.Until(() => _initialized, Lifetime);
        return _gameServiceClass;
    }

    public void OnLocalDataUpdated()
    {
        // An earlier change is not queued; ParseSavedData reads the store as it stands after the
        // load.
        if (_initialized)
            SaveToGameService(Managers.SyncData.Data).Forget();
    }

    /// <summary>Writes nothing before the cloud copy has been read, or while that copy is further ahead.</summary>
    public async Task SaveToGameService(Dictionary<string, object?> data)
    {
        if (!_isSignedIn)
            return;
        // Lets one save finish before the next starts. Progress is read after the wait, so it is
        // the dictionary's value at that moment.
        while (_isSyncing)
            await Wait.Frame(Lifetime);

        var progress = data.GetInt(Managers.SyncData.PrimaryKey);
        // With the cloud at 12, a progress of 11 is turned away, while 12 is written again.
        if (_remotePrimaryValue == RemotePrimaryInitValue || progress < _remotePrimaryValue)
            return;

        _isSyncing = true;
        _gameServiceClass.Call(
            "saveGameData",
            progress,
            Encoding.UTF8.GetBytes(JsonUtils.Serialize(data)),
            new GameDataSavedListener(_ => (_isSyncing, _remotePrimaryValue) = (false, progress))
        );
    }

    public async Task<GameSyncData> LoadGameDataAsync()
    {
        // Turns the native callback into a task. A failed load also completes it, with Success
        // false, and does not throw.
        var loaded = new TaskCompletionSource<GameSyncData>();
        GameDataLoadedListener listener = (result, progress, data) =>
            loaded.SetResult(new(result == Success, progress, data));
        (await GetGameServiceClass()).Call("loadGameData", listener);
        return await loaded.Task;
    }

    public void DeleteGameServiceData()
    {
        if (_isSignedIn)
            _gameServiceClass.Call("deleteGameData");
    }

    private async Task Init()
    {
        status = ManagerStatus.Started;
        _gameServiceClass.Call("initialize", NativeClasses.CurrentActivity, new SignInResultListener(OnInitialized));
        await Wait.Until(() => _initialized && Managers.SyncData.IsStarted(), Lifetime);
        // If the load fails, _remotePrimaryValue keeps its initial value and saves stay blocked.
        if (_isSignedIn && await LoadGameDataAsync() is { Success: true } saved)
            ParseSavedData(saved);
    }

    /// <summary>
    /// Ends the sign-in phase, or prompts the player and counts the prompt. The count lives in
    /// Prefs and so spans runs: a stored 2 allows one more prompt and becomes 3, after which the
    /// phase ends without one.
    /// </summary>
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
        _gameServiceClass.Call("signIn", new SignInResultListener(OnPromptAnswered));
    }

    /// <summary>
    /// A refusal ends the phase too, which releases whoever waits on _initialized.
    /// </summary>
    private void OnPromptAnswered(bool signedIn)
    {
        (_isSignedIn, _initialized) = (signedIn, true);
        if (signedIn)
            Managers.Analytics.LogEvent("PGS_sign_in");
    }

    private void ParseSavedData(GameSyncData saved)
    {
        var store = Managers.SyncData;
        var localProgress = store.GetInt(store.PrimaryKey);
        // Must be set before the upload below, which would otherwise be refused. Local 10 against
        // cloud 8 uploads, 10 against 12 merges, and equal values do neither.
        _remotePrimaryValue = saved.Progress;
        if (saved.Progress < localProgress)
            SaveToGameService(store.Data).Forget();
        else if (saved.Progress > localProgress && JsonUtils.Parse(Encoding.UTF8.GetString(saved.Data)) is { } data)
            (store as SyncDataManager)?.MergeDataFromOtherSource(data).Forget();
    }

    public sealed record GameSyncData(bool Success, int Progress, byte[] Data);
}
