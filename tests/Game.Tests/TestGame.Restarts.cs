public sealed partial class TestGame
{
    private List<string> SaveFiles =>
        [.. Directory.GetFiles(DataFolder).Where(path => Path.GetExtension(path) is "" or ".json" or ".bak")];

    /// <summary>Quits and starts again, up to the managers, on the same data folder.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        Reboot(away).StartManagers();
        return this;
    }

    /// <summary>Starts a new game on what this one has written so far, without letting it save as it quits.</summary>
    public TestGame Killed()
    {
        var saves = SaveFiles.ToDictionary(path => path, File.ReadAllBytes);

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
