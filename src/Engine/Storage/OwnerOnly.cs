namespace Zorbel.Engine;

/// <summary>How the engine creates its files: readable and writable by their owner alone, since they hold a player's own.</summary>
internal static class OwnerOnly
{
    private const UnixFileMode Mode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static FileStream Open(string fullPath, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = Mode;
        return new FileStream(fullPath, options);
    }

    /// <summary>Takes back what others could read of a file that was created before this rule.</summary>
    public static void Restrict(string fullPath)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(fullPath))
            File.SetUnixFileMode(fullPath, Mode);
    }
}
