public sealed partial class TestGame
{
    // A save of several files stages them beside the old ones under a mark, and a kill may fall in the middle of one.
    private List<string> SaveFiles =>
        [
            .. Directory
                .GetFiles(DataFolder)
                .Where(path => Path.GetExtension(path) is "" or ".json" or ".bak" or ".new" or ".prev" or ".saving"),
        ];

    // A save that is landing as the files are read renames them under the reader's hands; read them again until one
    // listing reads whole, which is the folder as a kill at that moment would leave it.
    private Dictionary<string, byte[]> ReadSaves()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return SaveFiles.ToDictionary(path => path, File.ReadAllBytes);
            }
            catch (FileNotFoundException) when (attempt < 20)
            {
                Thread.Sleep(5);
            }
        }
    }

    /// <summary>
    /// Makes the saves of the preferences and the synced store fail, as a full disk does, with a folder in the place of
    /// each one's temporary twin, until the folders are deleted.
    /// </summary>
    public static List<DirectoryInfo> FillDisk() =>
        [
            .. new[] { "prefs.json", "prefs.json.bak", "sync_data", "sync_data.bak" }
                .SelectMany(name => new[] { $"{name}.tmp", $"{name}.new.tmp" })
                .Select(name => Directory.CreateDirectory(DataFiles.PathOf(name))),
        ];

    /// <summary>Quits and starts again, up to the managers, on the same data folder.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        Reboot(away).StartManagers();
        return this;
    }

    /// <summary>Starts a new game on what this one has written so far, without letting it save as it quits.</summary>
    public TestGame Killed()
    {
        var saves = ReadSaves();

        // An orderly exit saves everything, so the folder is put back to what a kill would have left.
        Reboot(whileAway: () =>
        {
            SaveFiles.ForEach(File.Delete);
            foreach (var (path, bytes) in saves)
                File.WriteAllBytes(path, bytes);
        });
        StartManagers();
        return this;
    }
}
