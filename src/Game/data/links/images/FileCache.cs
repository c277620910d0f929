/*
 * Maps file names to paths in one folder and leaves the reading, writing and deleting to
 * DataFiles. An instance holds nothing but the folder's path, so the new one that Image makes at
 * each use sees the same files.
 */
namespace Kelpo.Scripts;

/// <summary>A folder of byte files in the data folder, with no index, expiry or size limit.</summary>
public sealed class FileCache
{
    private readonly string _cacheDirectory;

    public FileCache(string folderName) => _cacheDirectory = DataFiles.PathOf(folderName);

    /// <summary>Downloaded images.</summary>
    public static FileCache Image => new("imgCahce");

    public string GetCacheDirectory() => _cacheDirectory;

    /// <summary>
    /// Expects a plain file name: Path.Combine drops the folder when the second part is rooted.
    /// </summary>
    public string PathOf(string fileName) => Path.Combine(_cacheDirectory, fileName);

    public Task SaveFileAsync(string fileName, byte[] data) => DataFiles.WriteBytesAsync(PathOf(fileName), data);

    public Task<byte[]?> LoadFileAsync(string fileName) => DataFiles.ReadBytesAsync(PathOf(fileName));

    public bool FileExists(string fileName) => DataFiles.Exists(PathOf(fileName));

    public void DeleteFile(string fileName) => DataFiles.Delete(PathOf(fileName));

    public void ClearCache() => DataFiles.DeleteFolder(_cacheDirectory);
}
