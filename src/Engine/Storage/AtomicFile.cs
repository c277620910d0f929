namespace Zorbel.Engine;

/// <summary>Replaces a file so that a stop at any moment leaves the old contents or the new ones, whole.</summary>
public static class AtomicFile
{
    /// <summary>Writes a file that only its owner can read, creating its folder. Throws when it cannot.</summary>
    public static void Write(string fullPath, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        var temporary = fullPath + ".tmp";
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
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }
}
