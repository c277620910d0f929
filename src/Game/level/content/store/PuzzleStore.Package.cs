/*
 * Decides which level package the store reads, the built-in one or a downloaded release, and swaps
 * one for the other. Startup tries the release remembered in Prefs, while CheckUpdate asks the
 * server and remembers a release once it is in use. Both go through DownloadRelease, which
 * fetches, validates, unloads the old package and then calls Use. Use sets the index, the release
 * and the bundle together, and a null release stands for the built-in package. UnloadBundle has to
 * run before Use, because it reads the old release to choose how to unload.
 */
using Newtonsoft.Json;

public sealed partial class PuzzleStore
{
    public const uint BUILTIN_PUZZLE_VERSION = 1000;
    public const string CACHED_PUZZLE_RSP = "cached_puzzles_rsp";

    private readonly PuzzlePkg pkg = new();
    /// <summary>
    /// Null before the first load and between UnloadBundle and the next Use.
    /// </summary>
    private AssetBundle? bundle;
    private OnlinePuzzleRelease? onlineRelease;

    public ManagerStatus status { get; private set; }

    /// <summary>
    /// The built-in package counts as 1000, so a release needs at least 1001 to replace it.
    /// </summary>
    public uint currDataVersion => onlineRelease?.dataVersion ?? BUILTIN_PUZZLE_VERSION;

    /// <summary>Falls back on the built-in package, since a slow download may outlast the start-up's patience.</summary>
    private List<PuzzleInfo> Index
    {
        get
        {
            if (bundle is null)
                LoadBuiltIn();
            return pkg.Puzzles!;
        }
    }

    private static OnlinePuzzleRelease? CachedRelease =>
        JsonUtils.TryDeserialize<OnlinePuzzleRelease>(Prefs.GetString(CACHED_PUZZLE_RSP));

    /// <summary>
    /// The status becomes Started only once some package is in use.
    /// </summary>
    public void Startup() =>
        StartRoutine(async _ =>
        {
            // A remembered release that is no newer than the built-in package is passed over.
            if (CachedRelease is { } release && release.dataVersion > currDataVersion)
                await DownloadRelease(release);
            // Still null if there was no release to try or its fetch failed, unless a read of
            // Index has loaded the built-in package meanwhile.
            if (bundle is null)
                LoadBuiltIn();
            status = ManagerStatus.Started;
        });

    /// <summary>Downloads a newer release if the server has one, and records it for the next start.</summary>
    public async Task CheckUpdate()
    {
        await Wait.Until(() => Managers.Account.status == ManagerStatus.Started, Lifetime);
        var reply = new TaskCompletionSource<string?>();
        // Turns the callback into an awaitable result; a failed request comes through as null.
        Managers.Network.GET("online_release", (ok, body) => reply.SetResult(ok ? body : null));
        if (JsonUtils.TryDeserialize<OnlinePuzzleReleaseRsp>(await reply.Task)?.defaultPackage is not { } release)
            return;
        // The second test skips a release that is already remembered but not in use. With nothing
        // remembered, the comparison with null is false and the download goes on.
        if (release.dataVersion <= currDataVersion || CachedRelease?.dataVersion >= release.dataVersion)
            return;
        // Remembered only after it passed validation, so a refused release is not tried again from
        // Prefs at the next start.
        if (await DownloadRelease(release))
            Prefs.SetString(CACHED_PUZZLE_RSP, JsonConvert.SerializeObject(release));
    }

    public string GetPuzzlePkgInfo() =>
        onlineRelease is null
            ? $"builtin:{currDataVersion} puzzles:{GetPuzzleCount()}"
            : $"online:{currDataVersion} puzzles:{GetPuzzleCount()} crc:{onlineRelease.crc}";

    /// <summary>
    /// True only when the release is now in use. A failed fetch leaves the current package alone; a
    /// refused file ends with the built-in one.
    /// </summary>
    private async Task<bool> DownloadRelease(OnlinePuzzleRelease release)
    {
        var startedAt = Clock.UtcNow;
        var fetch = await BundleCache.Fetch(PuzzleBundle.Name, release.resource, release.assetFileHash, release.crc);
        var duration = (Clock.UtcNow - startedAt).TotalSeconds;
        if (fetch.Error is not null)
        {
            LogDownload("Download_puzzle_failed", new() { ["duration"] = duration, ["error"] = fetch.Error });
            return false;
        }

        var received = await Playable(fetch.Bundle);
        UnloadBundle();
        if (received is null)
        {
            LoadBuiltIn();
            return false;
        }

        Use(received, release);
        // Runs after the switch, when the older cached versions are no longer in use.
        BundleCache.DropOtherVersions(PuzzleBundle.Name, release.assetFileHash!);
        // A file that came from the cache is not reported as a download.
        if (fetch.WasDownloaded)
            LogDownload("Download_puzzle_succ", new() { ["duration"] = duration, ["version"] = release.dataVersion });
        return true;
    }

    /// <summary>One bad record would stop every player at that level, so a release is taken whole or not at all.</summary>
    private static async Task<AssetBundle?> Playable(AssetBundle? received)
    {
        // Validation reads the puzzles one by one, so it runs in the background.
        var fault = received is null
            ? "the file is damaged"
            : await Background.Run(() => PuzzleValidator.FindFault(received));
        if (fault is null)
            return received;
        Log.Warning($"The level release was refused: {fault}");
        return null;
    }

    private AssetBundle LoadBuiltIn() =>
        Use(
            AssetBundleHelper.Load(PuzzleBundle.Name)
                ?? throw new InvalidDataException("The built-in level package is missing or damaged."),
            release: null
        );

    private AssetBundle Use(AssetBundle package, OnlinePuzzleRelease? release)
    {
        // The index is read before any field is assigned, so an exception here leaves all three as
        // they were.
        pkg.Puzzles = PuzzleBundle.ReadIndex(package);
        onlineRelease = release;
        return bundle = package;
    }

    /// <summary>The built-in bundle must also leave the helper's cache, or a later fall-back would get it unloaded.</summary>
    private void UnloadBundle()
    {
        // A null release means the built-in package, which the helper owns; a downloaded bundle is
        // unloaded directly.
        if (onlineRelease is null)
            AssetBundleHelper.Unload(PuzzleBundle.Name, unloadAllLoadedObjects: false);
        else
            bundle?.Unload();
        bundle = null;
    }

    private static void LogDownload(string name, Dictionary<string, object?> parameters) =>
        Managers.Analytics.LogEvent(name, parameters, AnalyticsPlatform.All);
}
