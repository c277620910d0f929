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
            if (File.Exists(PathOf(source)))
                AtomicFile.Write(PathOf(destination), File.ReadAllBytes(PathOf(source)));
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
