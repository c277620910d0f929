/// <summary>Keeps the store of a signed-in player in step with the server's copy.</summary>
[GameManager(200)]
public sealed class SyncDataManager : BaseSyncDataManager
{
    public const int RESULT_OK = 0;
    public const int RESULT_DATA_IS_OLD = 40001001;
    private const string CLIENT_VERSION_KEY = "clientVersion";
    private const string Endpoint = "accountData/v2";

    private bool _isSyncing;
    private bool _needFetchServerData = true;
    private bool _didScheduleUpdate;

    // No wait for the account's start: a stored account is loaded before this store, and a registration that is still
    // in flight can only end anonymous. Waiting would keep a new player's stock back while the server hangs.
    public override void SyncWithServer(Action<bool>? callback = null)
    {
        if (!Managers.Account.IsSignedIn())
        {
            callback?.Invoke(true);
            return;
        }

        // This may be another account than before, and nothing is uploaded until its copy has been merged.
        _needFetchServerData = true;
        // Progress of an earlier run carries no mark, and must still go up later if this sync fails.
        _hasLocalChange = true;
        if (!_didScheduleUpdate)
            StartRoutine(CheckLocalChanges);
        if (_isSyncing)
            callback?.Invoke(false);
        else
            SyncAsync(callback).Forget();
    }

    public override void UploadIfDirty()
    {
        if (!_hasLocalChange)
            return;

        Managers.GameService?.OnLocalDataUpdated();
        if (!Managers.Account.IsSignedIn() || _isSyncing)
            return;

        if (_needFetchServerData)
            SyncWithServer();
        else
            UploadServer(Data).Forget();
    }

    /// <summary>Takes over a store from elsewhere when it is further ahead than this one.</summary>
    public async Task MergeDataFromOtherSource(Dictionary<string, object?>? data)
    {
        if (data is null || !data.ContainsKey(PrimaryKey))
        {
            Log.Error("[SyncData] other data is null or miss primary key");
            return;
        }
        if (PrimaryValue >= data.GetInt(PrimaryKey))
        {
            Log.Info("[SyncData] other data the primary key is not bigger than the local");
            return;
        }

        await Wait.While(() => _isSyncing, Lifetime);
        MergeData(AppInfo.Version, data, Data);
        NotifyChanged(PrimaryKey);
        SaveToDisk();
        AnnounceMerge(otherSideWasAhead: true);
        UploadIfDirty();
    }

    private async Task CheckLocalChanges(CancellationToken token)
    {
        _didScheduleUpdate = true;
        while (true)
        {
            await Wait.Seconds(UploadIntervalSeconds, token);
            UploadIfDirty();
        }
    }

    private async Task SyncAsync(Action<bool>? callback)
    {
        var levelBefore = 0;
        var isMerged = false;
        if (await FetchServerData() is { } reply)
        {
            levelBefore = PrimaryValue;
            isMerged = TryMerge(reply);
        }
        callback?.Invoke(isMerged);
        if (isMerged)
            AnnounceMerge(otherSideWasAhead: PrimaryValue > levelBefore);
    }

    private Task<Dictionary<string, object?>?> FetchServerData() => ExchangeAsync(Managers.Network.GetAsync(Endpoint));

    private bool TryMerge(Dictionary<string, object?> reply)
    {
        if (reply.GetValueOrDefault("payload") is not Dictionary<string, object?> serverData)
            return false;

        Dictionary<string, object?>? uploadSet;
        try
        {
            uploadSet = MergeData((string?)reply.GetValueOrDefault(CLIENT_VERSION_KEY), serverData, Data);
        }
        catch (Exception error)
        {
            Log.Error($"[SyncData] {error.Message}");
            return false;
        }

        _needFetchServerData = false;
        SaveToDisk();
        if (uploadSet is { Count: > 0 })
        {
            uploadSet.TryAdd(PrimaryKey, PrimaryValue);
            UploadServer(uploadSet).Forget();
        }
        else
        {
            _hasLocalChange = false;
        }
        return true;
    }

    private async Task UploadServer(Dictionary<string, object?> data)
    {
        var changesSent = ChangeCount;
        var reply = await ExchangeAsync(Managers.Network.PostAsync(Endpoint, data));
        switch (reply?.GetInt("code"))
        {
            case RESULT_OK when ChangeCount == changesSent:
                _hasLocalChange = false;
                break;
            case RESULT_DATA_IS_OLD:
                _needFetchServerData = true;
                break;
        }
    }

    /// <summary>Null when the request failed, or when its answer is for an account that has since been left.</summary>
    private async Task<Dictionary<string, object?>?> ExchangeAsync(Task<(int Status, string Body)> request)
    {
        var session = Managers.Account.UserToken;
        _isSyncing = true;
        var (httpStatus, body) = await request;
        _isSyncing = false;
        return httpStatus == NetworkManager.StatusOk && session == Managers.Account.UserToken
            ? JsonUtils.Parse(body)
            : null;
    }
}
