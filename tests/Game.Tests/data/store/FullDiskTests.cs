/// <summary>A folder in the place of a file's temporary twin makes its write fail, as a full disk does.</summary>
public sealed class FullDiskTests
{
    private static readonly string[] Saves = ["prefs.json", "prefs.json.bak", "sync_data", "sync_data.bak"];

    [Fact]
    public void A_full_disk_is_logged_spoils_no_file_and_is_made_up_for_by_the_next_save()
    {
        using var game = TestGame.AtHome().ExpectError("Could not write");
        var coins = game.Stock(InventoryKeys.COIN) + Managers.Iap.GetProductCoins(ProductIds.RemoveAds);
        var before = Saves.Select(DataFiles.ReadText).ToList();
        var obstacles = Saves
            .SelectMany(name => new[] { $"{name}.tmp", $"{name}.new.tmp" })
            .Select(name => Directory.CreateDirectory(DataFiles.PathOf(name)))
            .ToList();

        game.Order(ProductIds.RemoveAds);
        game.CollectPurchase().Wait(3);
        Assert.Equal(before, Saves.Select(DataFiles.ReadText));
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Could not write sync_data"));

        obstacles.ForEach(obstacle => obstacle.Delete());
        Managers.SyncData.SaveToDiskNow();
        Assert.Equal(coins, JsonUtils.Parse(DataFiles.ReadText("sync_data"))!.GetInt(InventoryKeys.COIN));
        Assert.Contains("\"IsRemoveAds\": 1", DataFiles.ReadText("prefs.json"));
    }

    [Fact]
    public void The_game_starts_when_its_server_can_write_nothing()
    {
        using var folder = new RunFolder(null);
        File.WriteAllText(Path.Combine(folder.Path, "server"), "");

        using var game = TestGame.Bare(new RunOptions { DataFolder = folder.Path }).ExpectError("could not start");
        game.Launch().EnterLevel().FindWayToPlay();
    }
}
