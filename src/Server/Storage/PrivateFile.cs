namespace Zorbel.Server;

/// <summary>Files that hold keys, saves or what players wrote, which other users of the machine must not read.</summary>
internal static class PrivateFile
{
    public static FileStream Create(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    /// <summary>Returns once the whole file is on disk under its name; before that, no part of it is.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var partial = $"{path}.{Guid.NewGuid():N}.part";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            using (var file = Create(partial))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }
            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }
}
