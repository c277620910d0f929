using System.Security.Cryptography;
using Newtonsoft.Json;

/// <summary>
/// The small files of the data folder and the JSON that ships with the game. A <c>path</c> is relative to the data
/// folder. Writes and deletes land in call order, and a file always holds one whole state.
/// </summary>
public static class IoUtils
{
    public static string PersistentDataPathCombine(string path) => DataFiles.PathOf(path);

    public static bool IsExists(string path) => DataFiles.Exists(path);

    /// <summary>Null for a missing or unreadable file.</summary>
    public static string? ReadTextFile(string path) => DataFiles.ReadText(path);

    public static Task<string?> ReadTextFileAsync(string path) => DataFiles.ReadTextAsync(path);

    public static Task<byte[]?> ReadBytesFromFileAsync(string path) => DataFiles.ReadBytesAsync(path);

    /// <exception cref="JsonException">The file is damaged.</exception>
    public static T? ReadJsonFile<T>(string path) => Deserialize<T>(ReadTextFile(path));

    /// <summary>Unlike <see cref="ReadJsonFile{T}"/>, reads a damaged file as a missing one.</summary>
    public static async Task<T?> ReadJsonFileAsync<T>(string path)
    {
        try
        {
            return Deserialize<T>(await ReadTextFileAsync(path));
        }
        catch (JsonException)
        {
            return default;
        }
    }

    /// <summary>False for a missing or empty file, and for JSON of another shape.</summary>
    /// <exception cref="JsonReaderException">The file is not JSON.</exception>
    public static bool TryReadJsonFile<T>(string path, out T? value)
    {
        value = default;
        if (ReadTextFile(path) is not { Length: > 0 } text)
            return false;

        try
        {
            value = Deserialize<T>(text);
            return true;
        }
        catch (JsonSerializationException)
        {
            return false;
        }
    }

    public static T? ReadJsonFileFromResource<T>(string path) => Deserialize<T>(FindResource(path)?.ReadText());

    public static async Task<T?> ReadJsonFileFromResourcesAsync<T>(string path) =>
        FindResource(path) is { } resource ? Deserialize<T>(await Background.Run(resource.ReadText)) : default;

    /// <summary>Never fails; when it cannot write, the file keeps what it held.</summary>
    public static void WriteJsonFile(string path, object? data)
    {
        try
        {
            DataFiles.WriteText(path, JsonConvert.SerializeObject(data));
        }
        catch (JsonException) { }
    }

    /// <summary>Takes the state as it is now, so the caller may go on changing it.</summary>
    public static async Task WriteJsonFileAsync(string path, object? data) =>
        await DataFiles.WriteTextAsync(path, JsonConvert.SerializeObject(data));

    public static Task WriteBytesToFile(string path, byte[] bytes) => DataFiles.WriteBytesAsync(path, bytes);

    public static void MoveFile(string src, string dest) => DataFiles.Move(src, dest);

    public static void DeleteFile(string path) => DataFiles.Delete(path);

    /// <summary>Checks a download by its size and Base64 digest; a missing file is no sound one.</summary>
    public static async Task<bool> VerificateFile(string fullPath, uint size, string md5) =>
        await DataFiles.SizeOfAsync(fullPath) == size
        && await DataFiles.ReadStreamAsync(fullPath, MD5.HashData) is { } digest
        && Convert.ToBase64String(digest) == md5;

    private static AssetFile? FindResource(string key) =>
        Assets.Exists<AssetFile>(key) ? Assets.Get<AssetFile>(key) : null;

    private static T? Deserialize<T>(string? text) =>
        string.IsNullOrEmpty(text) ? default : JsonConvert.DeserializeObject<T>(text);
}
