namespace Zorbel.Engine;

/// <summary>
/// Replaces two files of one folder so that a stop at any moment leaves both old or both new. Each is first staged
/// beside its place, and the change counts from the moment that the leading file is staged too.
/// </summary>
internal static class FilePair
{
    private const string Staged = ".next";

    /// <summary>Throws when it cannot.</summary>
    public static void Write(string leadPath, byte[] lead, string otherPath, byte[] other)
    {
        try
        {
            AtomicFile.Write(otherPath + Staged, other);
            AtomicFile.Write(leadPath + Staged, lead);
            PutInPlace(otherPath + Staged);
            PutInPlace(leadPath + Staged);
        }
        finally
        {
            Discard(leadPath + Staged);
            Discard(otherPath + Staged);
        }
    }

    /// <summary>Completes or undoes a write that was stopped halfway. </summary>
    public static void Settle(string leadPath)
    {
        var (folder, lead) = (new DirectoryInfo(Path.GetDirectoryName(leadPath)!), new FileInfo(leadPath + Staged));
        if (!folder.Exists)
            return;

        try
        {
            Action<string> settle = lead.Exists ? PutInPlace : Discard;
            foreach (var file in folder.GetFiles("*" + Staged).OrderBy(file => file.Name == lead.Name))
                settle(file.FullName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not finish the last save: {error.Message}");
        }
    }

    private static void PutInPlace(string staged) => File.Move(staged, staged[..^Staged.Length], overwrite: true);

    private static void Discard(string staged)
    {
        if (File.Exists(staged))
            File.Delete(staged);
    }
}
