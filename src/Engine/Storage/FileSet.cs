namespace Zorbel.Engine;

/// <summary>
/// Replaces and deletes several files of one folder so that a stop at any moment leaves all of them old or all of them
/// new. The new contents are staged beside their places and the old files moved aside; the change counts from the
/// moment that its mark is made, and <see cref="Settle"/> completes or undoes one that a stop left half done.
/// </summary>
internal static class FileSet
{
    private const string Staged = ".new";
    private const string Aside = ".prev";
    private const string Mark = ".saving";

    // What a version before sets staged, as a pair whose leading file counted as its mark.
    private const string PairStaged = ".next";

    /// <summary>Called before each step of a write, where a test stops it as a kill would.</summary>
    internal static Action? BeforeEachStep { get; set; }

    /// <summary>Throws when it cannot, leaving every file as it was.</summary>
    /// <param name="leadPath">The file that names the set, whose folder holds all of them.</param>
    /// <param name="changes">Full paths, each once; null contents delete the file.</param>
    public static void Write(string leadPath, IReadOnlyCollection<KeyValuePair<string, byte[]?>> changes)
    {
        var markPath = leadPath + Mark;
        var movedAside = new List<string>();
        try
        {
            foreach (var (path, contents) in changes)
            {
                if (contents is not null)
                    Step(() => AtomicFile.Write(path + Staged, contents));
            }
            // An old file that cannot be moved, such as one that is locked against change, stops the set here.
            foreach (var path in changes.Select(change => change.Key).Where(File.Exists))
            {
                Step(() => File.Move(path, path + Aside, overwrite: true));
                movedAside.Add(path);
            }
            Step(() => File.WriteAllBytes(markPath, []));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Undo(movedAside, changes.Select(change => change.Key));
            throw;
        }

        Complete(markPath, [.. changes.Select(change => change.Key)]);
    }

    /// <summary>Completes or undoes a change that was stopped halfway.</summary>
    public static void Settle(string leadPath)
    {
        var (folder, markPath) = (new DirectoryInfo(Path.GetDirectoryName(leadPath)!), leadPath + Mark);
        if (!folder.Exists)
            return;

        try
        {
            SettlePair(folder, Path.GetFileName(leadPath));
            var touched = folder
                .GetFiles("*" + Staged)
                .Concat(folder.GetFiles("*" + Aside))
                .Select(file => Path.ChangeExtension(file.FullName, null))
                .Distinct()
                .ToList();
            // Before the mark, an old file that is missing is one that was moved aside.
            if (File.Exists(markPath))
                Complete(markPath, touched);
            else
                Undo([.. touched.Where(path => !File.Exists(path))], touched);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not finish the last save: {error.Message}");
        }
    }

    private static void Complete(string markPath, IReadOnlyCollection<string> paths)
    {
        foreach (var path in paths.Where(path => File.Exists(path + Staged)))
            Step(() => File.Move(path + Staged, path, overwrite: true));
        foreach (var path in paths)
            Step(() => Discard(path + Aside));
        Step(() => Discard(markPath));
    }

    /// <param name="movedAside">The files whose old contents are aside and go back.</param>
    /// <param name="paths">Every file of the change.</param>
    private static void Undo(IEnumerable<string> movedAside, IEnumerable<string> paths)
    {
        foreach (var path in movedAside.Where(path => File.Exists(path + Aside)))
            File.Move(path + Aside, path, overwrite: true);
        foreach (var path in paths)
        {
            Discard(path + Staged);
            Discard(path + Aside);
        }
    }

    private static void SettlePair(DirectoryInfo folder, string leadName)
    {
        var staged = folder.GetFiles("*" + PairStaged);
        var isComplete = staged.Any(file => file.Name == leadName + PairStaged);
        foreach (var file in staged.OrderBy(file => file.Name == leadName + PairStaged))
        {
            if (isComplete)
                File.Move(file.FullName, file.FullName[..^PairStaged.Length], overwrite: true);
            else
                file.Delete();
        }
    }

    private static void Step(Action step)
    {
        BeforeEachStep?.Invoke();
        step();
    }

    private static void Discard(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }
}
