namespace Zorbel.Desktop;

/// <summary>The folder for saved games, preferences and logs.</summary>
public static class DataFolder
{
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zorbel"
        );

    /// <summary>Creates the folder, proves that it can be written and gives its full path.</summary>
    public static string Prepare(string folder)
    {
        try
        {
            var fullPath = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(folder).FullName);
            File.Create(Path.Combine(fullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return fullPath;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The folder '{folder}' cannot be written.", error);
        }
    }
}
