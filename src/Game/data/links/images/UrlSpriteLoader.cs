namespace Kelpo.Scripts;

/// <summary>Finds the picture of an address in memory, in the game's bundle, on disk or on the web, in that order.</summary>
public sealed class UrlSpriteLoader
{
    private const string HttpsPrefix = "https://";

    private readonly LRUCache<string, Sprite> _spriteCache = new(50);
    private string _builtinAB = "";
    private string _builtinCacheDir = "";

    /// <summary>Maps an address to the name of its built-in picture.</summary>
    public delegate string BuiltinCallback(string url);

    public static UrlSpriteLoader Instance => field ??= new();

    /// <param name="path">The bundle's folder under which a picture is named by its address without the scheme.</param>
    public void SetBuiltinAssetBundle(string bundleName, string path) =>
        (_builtinAB, _builtinCacheDir) = (bundleName, path);

    /// <summary>Null when the address is empty, cannot be fetched or is no picture.</summary>
    public async Task<Sprite?> LoadUrl(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return null;
        if ((_spriteCache.Get(url) ?? LoadBuiltin(url)) is { } atHand)
            return CacheSprite(url, atHand);

        var sprite = await LoadCachedFile(url);
        if (sprite is null && await DownloadImage(url, CachedPathOf(url)))
            sprite = await LoadCachedFile(url);
        return CacheSprite(url, sprite);
    }

    /// <summary>Makes sure that a later <see cref="LoadUrl"/> needs no download.</summary>
    public async Task<bool> PreDownloadUrlImage(string? url) =>
        !string.IsNullOrEmpty(url)
        && (
            _spriteCache.ContainsKey(url)
            || FindBuiltin(url) is not null
            || FileCache.Image.FileExists(TextUtils.Md5(url))
            || await DownloadImage(url, CachedPathOf(url))
        );

    /// <summary>Answers the sprite that is kept for the address, which is the first one offered.</summary>
    public Sprite? CacheSprite(string url, Sprite? sprite)
    {
        if (_spriteCache.Get(url) is { } kept)
            return kept;
        if (sprite is not null)
            _spriteCache.Put(url, sprite);
        return sprite;
    }

    /// <summary>Null when the bytes are no picture.</summary>
    private static Sprite? CreateSprite(byte[] data) => Sprite.FromBytes(data);

    private static Task<bool> DownloadImage(string url, string filePath) => Http.DownloadAsync(url, filePath);

    private static string CachedPathOf(string url) => FileCache.Image.PathOf(TextUtils.Md5(url));

    private static async Task<Sprite?> LoadCachedFile(string url)
    {
        var (cache, fileName) = (FileCache.Image, TextUtils.Md5(url));
        if (await cache.LoadFileAsync(fileName) is not { } bytes)
            return null;

        var sprite = CreateSprite(bytes);
        if (sprite is null)
            cache.DeleteFile(fileName);
        return sprite;
    }

    private Sprite? LoadBuiltin(string url) => FindBuiltin(url) is { } drawing ? Sprite.FromSvg(drawing) : null;

    // Other players supply the address, so it only ever picks among the bundle's own names. Its pictures are drawings.
    private byte[]? FindBuiltin(string url) =>
        _builtinAB != "" && url.StartsWith(HttpsPrefix, StringComparison.Ordinal)
            ? AssetBundleHelper
                .Load(_builtinAB)
                ?.Load(Path.ChangeExtension(_builtinCacheDir + url[HttpsPrefix.Length..], ".svg"))
            : null;
}
