public sealed partial class NetworkManager
{
    private const string ReleasePath = "online_release";

    public void GETOnlineRelease(string nameOrPath, Action<OnlineReleasePkg?> callback) =>
        GETOnlineReleaseAsync(nameOrPath, callback).Forget();

    public Task<OnlineReleasePkg?> GETOnlineReleaseAsync(string nameOrPath) =>
        GETOnlineReleaseAsync<OnlineReleasePkg>(nameOrPath);

    /// <summary>Looks a release up by its name or its whole path; any failure gives null.</summary>
    public async Task<T?> GETOnlineReleaseAsync<T>(string nameOrPath, Action<T?>? callback = null)
        where T : class
    {
        var isPath = nameOrPath.StartsWith(ReleasePath, StringComparison.Ordinal);
        var member = isPath || nameOrPath == "default" ? "defaultPackage" : nameOrPath;
        var reply = await GetAsync(isPath ? nameOrPath : $"{ReleasePath}/{nameOrPath}");
        var release = reply.Read<T>(member);
        callback?.Invoke(release);
        return release;
    }

    /// <summary>Downloads a file into the data folder and checks it. After a failure no file is left at the path.</summary>
    public async Task<bool> DownloadFileAsync(
        string url,
        uint size,
        string md5,
        string path,
        CancellationToken token = default
    )
    {
        var fullPath = IoUtils.PersistentDataPathCombine(path);
        try
        {
            if (await Http.DownloadAsync(url, fullPath, token) && await IoUtils.VerificateFile(fullPath, size, md5))
                return true;
        }
        catch (Exception error) when (error is OperationCanceledException or IOException)
        {
            // Fails like a bad download.
        }
        IoUtils.DeleteFile(path);
        return false;
    }
}
