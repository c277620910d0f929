namespace Zorbel.Platform;

/// <summary>Stands in for a phone's gallery with the system's file dialog.</summary>
public static class PicturePicker
{
    private const string Service = "picker";

    /// <summary>Unless access is denied, answers later with the picked file's path, or null when the player cancelled.</summary>
    public static PicturePermission Pick(Action<string?> onPicked)
    {
        var isAllowed = Settings.GetBool("picker.allowed", true);
        PlatformLog.Write(Service, "pick", new { isAllowed });
        if (!isAllowed)
            return PicturePermission.Denied;
        AskAsync(new Answer<string?>(onPicked)).Forget();
        return PicturePermission.Granted;
    }

    /// <summary>The picture at a picked path, or null when the file is gone, huge or no picture.</summary>
    public static Task<Sprite?> LoadAsync(string path) => Background.Run(() => Load(path));

    /// <summary>A desktop has no page of permissions to open, so this is only logged.</summary>
    public static void OpenSettings() => PlatformLog.Write(Service, "openSettings");

    private static Sprite? Load(string path)
    {
        const long maxBytes = 64 * 1024 * 1024;
        try
        {
            return DataFiles.SizeOf(path) is > 0 and <= maxBytes && DataFiles.ReadBytes(path) is { } bytes
                ? Sprite.FromBytes(bytes)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    private static async Task AskAsync(Answer<string?> answer)
    {
        try
        {
            answer.Give(await SystemShell.PickImage());
        }
        finally
        {
            answer.Give(null);
        }
    }
}
