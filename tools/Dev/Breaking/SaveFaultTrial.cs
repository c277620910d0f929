namespace Zorbel.Dev;

/// <summary>
/// Wins a level and buys the largest bundle while a fault stops the saves, then kills the game. The store refuses a
/// purchase that it cannot note on disk, so that none is paid and lost; one made once the saves land again is kept.
/// The next start must find the win and the purchase both kept or both not made, and both kept when the saves could
/// land before the kill.
/// </summary>
public static class SaveFaultTrial
{
    private const int FirstLevel = 40;
    private const string Product = ProductIds.MegaBundle;

    public static IReadOnlyList<Fault> Faults { get; } =
    [
        new("a full disk", SaveFaults.FillDisk, SavesFail: true, IsLifted: false),
        new("a full disk that has space again", SaveFaults.FillDisk, SavesFail: true, IsLifted: true),
        new("sync_data cannot be replaced", Locking("sync_data"), SavesFail: true, IsLifted: false),
        new("prefs.json cannot be replaced", Locking("prefs.json"), SavesFail: true, IsLifted: false),
        new("sync_data.bak cannot be replaced", Locking("sync_data.bak"), SavesFail: false, IsLifted: false),
    ];

    /// <returns>What went wrong, or null.</returns>
    /// <exception cref="NotSupportedException">This machine cannot make the fault.</exception>
    public static string? Try(Fault fault, RunOptions options)
    {
        using var folder = new RunFolder(null);
        using var game = new Driver(options with { DataFolder = folder.Path, Level = FirstLevel });
        game.Launch().Until(() => HomeController.Current is not null).Dismiss().Wait(1);
        var before = Progress();
        var paid = (Level: before.Level + 1, Coins: before.Coins + Managers.Iap.GetProductCoins(Product));

        using var lift = fault.Apply(folder.Path) ?? throw new NotSupportedException("chattr needs a root user");
        game.EnterLevel().Win().Until(() => Sight.Dialogs().Count > 0).Dismiss();
        game.Until(() => HomeController.Current is not null).Dismiss();
        var won = (paid.Level, before.Coins);
        if (fault.SavesFail)
        {
            game.Order(Product).Until("Purchase Failed").Dismiss();
            if (Progress() != won)
                return $"the game shows {Progress()} after a refused purchase; it was {won}";
        }
        else if (Buy(game) != paid)
            return $"the game shows {Progress()} after paying for {paid}";
        if (IsNoticeShowing() != fault.SavesFail)
            return fault.SavesFail ? "nobody is told that saves fail" : "a notice says that saves fail";

        if (fault.IsLifted)
        {
            lift.Dispose();
            game.Wait(5);
            if (IsNoticeShowing())
                return "the notice stays after a save has landed";
            if (Buy(game) != paid)
                return $"the game shows {Progress()} after paying for {paid} once the saves land";
        }

        Kill(game, folder.Path);
        game.Launch().Until(Managers.IsReady).Wait(2);
        var found = Progress();
        if (fault.IsLifted || !fault.SavesFail ? found != paid : found != before)
            return $"the next start found {found}; it was {before} before and {paid} after";
        return null;
    }

    private static (int Level, int Coins) Buy(Driver game)
    {
        game.Order(Product).Until(() => Managers.Iap.RewardDialogShowingCount > 0).Dismiss();
        return Progress();
    }

    private static (int Level, int Coins) Progress() => (Managers.UserData.CurrentPuzzleIndex, Managers.Inventory.Coin);

    private static bool IsNoticeShowing() => Scenes.FindAll<SaveNotice>().Single().IsShowing;

    private static Func<string, IDisposable?> Locking(string name) =>
        folder => SaveFaults.Lock(Path.Combine(folder, name));

    /// <summary>Starts a new game on what this one has written so far, without letting it save as it quits.</summary>
    private static void Kill(Driver game, string folder)
    {
        var saves = Files(folder).ToDictionary(path => path, File.ReadAllBytes);
        game.Reboot(whileAway: () =>
        {
            foreach (var path in Files(folder).Except(saves.Keys))
                File.Delete(path);
            // A locked file is left as it is, which is what the kill left too.
            foreach (var (path, bytes) in saves.Where(save => !File.ReadAllBytes(save.Key).SequenceEqual(save.Value)))
                File.WriteAllBytes(path, bytes);
        });
    }

    private static IEnumerable<string> Files(string folder) =>
        Directory.GetFiles(folder).Where(path => Path.GetExtension(path) is not (".log" or ".old"));

    /// <param name="Apply">Makes the fault in a data folder; what it returns takes it away.</param>
    /// <param name="SavesFail">Whether the fault stops the saves, rather than only a backup.</param>
    /// <param name="IsLifted">Whether the fault is taken away before the kill.</param>
    public sealed record Fault(string Name, Func<string, IDisposable?> Apply, bool SavesFail, bool IsLifted);
}
