using System.Text;

namespace Zorbel.Engine;

/// <summary>
/// The files of the data folder. Operations take effect in call order, awaited or not, and finish before exit.
/// A read gives null for a missing or unreadable file; a failed write is logged, gives false and destroys nothing.
/// </summary>
public static class DataFiles
{
    private static readonly FileQueue Queue = new();

    /// <summary>The full path of a file in the data folder; a rooted path is used as it is.</summary>
    public static string PathOf(string path) => Path.IsPathRooted(path) ? path : Path.Combine(App.DataFolder, path);

    public static bool Exists(string path) => Queue.Run(() => File.Exists(PathOf(path)));

    public static string? ReadText(string path) => Queue.Run(Reading(path, File.ReadAllText));

    public static Task<string?> ReadTextAsync(string path) => Queue.RunAsync(Reading(path, File.ReadAllText));

    public static byte[]? ReadBytes(string path) => Queue.Run(Reading(path, File.ReadAllBytes));

    public static Task<byte[]?> ReadBytesAsync(string path) => Queue.RunAsync(Reading(path, File.ReadAllBytes));

    /// <summary>Reads a file through a stream, for one too large to hold whole.</summary>
    public static T? ReadStream<T>(string path, Func<Stream, T> read)
        where T : class => Queue.Run(Reading(path, Streaming(read)));

    /// <inheritdoc cref="ReadStream"/>
    public static Task<T?> ReadStreamAsync<T>(string path, Func<Stream, T> read)
        where T : class => Queue.RunAsync(Reading(path, Streaming(read)));

    /// <summary>The length of a file in bytes; null when there is none.</summary>
    public static long? SizeOf(string path) => Queue.Run(Measuring(path));

    /// <inheritdoc cref="SizeOf"/>
    public static Task<long?> SizeOfAsync(string path) => Queue.RunAsync(Measuring(path));

    /// <summary>The full paths of the files in a folder, none when there is no such folder.</summary>
    public static string[] FilesIn(string folder) =>
        Queue.Run(() => Directory.Exists(PathOf(folder)) ? Directory.GetFiles(PathOf(folder)) : []);

    /// <summary>Deletes a folder with all that it holds, if it exists. A failure reaches the caller.</summary>
    public static void DeleteFolder(string folder) =>
        Queue.Run(() =>
        {
            var exists = Directory.Exists(PathOf(folder));
            if (exists)
                Directory.Delete(PathOf(folder), recursive: true);
            return exists;
        });

    public static bool WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static Task<bool> WriteTextAsync(string path, string text) =>
        WriteBytesAsync(path, Encoding.UTF8.GetBytes(text));

    public static bool WriteBytes(string path, byte[] bytes) => Queue.Run(Writing(path, bytes));

    public static Task<bool> WriteBytesAsync(string path, byte[] bytes) => Queue.RunAsync(Writing(path, bytes));

    /// <summary>Deletes the file if it exists. A failure reaches the caller.</summary>
    public static void Delete(string path) => Queue.Run(Deleting(path));

    /// <inheritdoc cref="Delete"/>
    public static Task DeleteAsync(string path) => Queue.RunAsync(Deleting(path));

    /// <summary>Renames a file over whatever is at the destination. A failure reaches the caller.</summary>
    public static void Move(string source, string destination) =>
        Queue.Run(() =>
        {
            File.Move(PathOf(source), PathOf(destination), overwrite: true);
            return true;
        });

    /// <summary>Runs several steps as one operation, now, after all those asked for before.</summary>
    public static T Run<T>(Func<T> operation) => Queue.Run(operation);

    /// <summary>Copies a file over another, if it exists. A failure reaches the caller.</summary>
    public static Task CopyAsync(string source, string destination) =>
        Queue.RunAsync(() =>
        {
            AtomicFile.Copy(PathOf(source), PathOf(destination));
            return true;
        });

    /// <summary>Runs several steps on a worker as one operation in the same order as all the others.</summary>
    public static Task<T> RunAsync<T>(Func<T> operation) => Queue.RunAsync(operation);

    /// <summary>Blocks until every operation asked for so far has finished.</summary>
    public static void Flush() => Queue.Flush();

    private static Func<T?> Reading<T>(string path, Func<string, T> read)
        where T : class
    {
        var fullPath = PathOf(path);
        return () =>
        {
            try
            {
                return File.Exists(fullPath) ? read(fullPath) : null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        };
    }

    private static Func<string, T> Streaming<T>(Func<Stream, T> read) =>
        fullPath =>
        {
            using var stream = File.OpenRead(fullPath);
            return read(stream);
        };

    private static Func<long?> Measuring(string path)
    {
        var fullPath = PathOf(path);
        return () => File.Exists(fullPath) ? new FileInfo(fullPath).Length : null;
    }

    private static Func<bool> Writing(string path, byte[] bytes)
    {
        var fullPath = PathOf(path);
        return () =>
        {
            try
            {
                AtomicFile.Write(fullPath, bytes);
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not write {path}: {error.Message}");
                return false;
            }
        };
    }

    private static Func<bool> Deleting(string path)
    {
        var fullPath = PathOf(path);
        return () =>
        {
            var exists = File.Exists(fullPath);
            if (exists)
                File.Delete(fullPath);
            return exists;
        };
    }
}
