namespace Zorbel.Platform;

/// <summary>Downloads asset bundles and keeps each version in the data folder under its content hash.</summary>
public static class BundleCache
{
    private const string Folder = "bundles";
    private const int HashDigits = 32;
    private const float TimeoutSeconds = 60;

    /// <summary>Loads a version from the cache, or else from its address. Only a sound file is ever cached.</summary>
    public static async Task<BundleFetch> Fetch(string name, string? url, string? hash, uint crc)
    {
        // The hash comes from a server and names a file, so nothing but hexadecimal digits may pass.
        if (hash is not { Length: HashDigits } || !hash.All(char.IsAsciiHexDigit))
            return new BundleFetch(null, Error: "The bundle's hash is not 32 hexadecimal digits");

        var path = PathOf(name, hash);
        if (Verified(await DataFiles.ReadBytesAsync(path), crc) is { } cached)
            return new BundleFetch(cached);
        if (Http.TryParseAddress(url) is not { } address)
            return new BundleFetch(null, Error: "The bundle's address is not a web address");

        var reply = await Http.SendAsync(new HttpRequestMessage(HttpMethod.Get, address), TimeoutSeconds);
        if (!reply.IsOk)
            return new BundleFetch(null, Error: reply.Status == 0 ? "No answer" : $"HTTP {reply.Status}");

        var bundle = Verified(reply.Bytes, crc);
        if (bundle is not null)
            await DataFiles.WriteBytesAsync(path, reply.Bytes);
        return new BundleFetch(bundle, WasDownloaded: true);
    }

    /// <summary>Deletes every cached version of a bundle but one.</summary>
    public static void DropOtherVersions(string name, string keptHash)
    {
        var kept = DataFiles.PathOf(PathOf(name, keptHash));
        foreach (var file in DataFiles.FilesIn(Path.GetDirectoryName(kept)!).Where(file => file != kept))
            DataFiles.DeleteAsync(file).Forget();
    }

    private static string PathOf(string name, string hash) => Path.Combine(Folder, name, hash.ToLowerInvariant());

    private static AssetBundle? Verified(byte[]? file, uint crc)
    {
        try
        {
            return file is not null && AssetBundle.CrcOf(file) == crc ? AssetBundle.Read(file) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
