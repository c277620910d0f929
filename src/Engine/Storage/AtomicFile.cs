namespace Zorbel.Engine;

/// <summary>Replaces a file so that a stop at any moment leaves the old contents or the new ones, whole.</summary>
public static class AtomicFile
{
    /// <summary>Writes a file that only its owner can read, creating its folder. Throws when it cannot.</summary>
    public static void Write(string fullPath, ReadOnlySpan<byte> contents)
    {
        var temporary = Begin(fullPath, fullPath + ".tmp");
        try
        {
            using (var stream = OwnerOnly.Open(temporary, FileMode.Create))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, fullPath, overwrite: true);
        }
        finally
        {
            End(temporary);
        }
    }

    /// <summary>Copies a file over another in the same way, when there is one to copy. Throws when it cannot.</summary>
    public static void Copy(string sourcePath, string fullPath)
    {
        if (File.Exists(sourcePath))
            Write(fullPath, File.ReadAllBytes(sourcePath));
    }

    /// <summary>
    /// Writes a file from a stream that arrives bit by bit, such as a download: it appears only once all of it is
    /// written, and not at all when writing throws. Several may write one path at a time; the last to finish stays.
    /// </summary>
    public static async Task WriteAsync(string fullPath, Func<Stream, Task> write)
    {
        var temporary = Begin(fullPath, $"{fullPath}.{Guid.NewGuid():N}.part");
        try
        {
            await using (var stream = OwnerOnly.Open(temporary, FileMode.Create))
            {
                await write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, fullPath, overwrite: true);
        }
        finally
        {
            End(temporary);
        }
    }

    private static string Begin(string fullPath, string temporary)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        return temporary;
    }

    private static void End(string temporary)
    {
        if (File.Exists(temporary))
            File.Delete(temporary);
    }
}
