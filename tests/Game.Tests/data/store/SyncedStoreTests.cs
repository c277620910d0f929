/// <summary>
/// Exercises the synced store on the device alone, with the network offline: which copy it loads,
/// how changes are gathered into writes, and what survives a failed write or a restart. Values live
/// in sync_data, the version before in sync_data.bak, and the highest level also in a preference.
/// Start can plant all three before the managers load them.
/// </summary>
public sealed class SyncedStoreTests
{
    private static BaseSyncDataManager Store => Managers.SyncData;

    /// <summary>
    /// A readable file beats its backup, and a higher preference beats both. In the third row the
    /// file is cut off, so the backup's 4 counts; in the last neither copy is usable and the
    /// preference's 3 remains.
    /// </summary>
    [Theory]
    [InlineData("""{"lv":5}""", """{"lv":4}""", 0, 5)]
    [InlineData("""{"lv":5}""", null, 7, 7)]
    [InlineData("""{"lv":5,"co""", """{"lv":4}""", 0, 4)]
    [InlineData("[]", "", 3, 3)]
    public void Loading_takes_the_best_of_file_backup_and_preference(
        string file,
        string? backup,
        int highest,
        int level
    )
    {
        using var game = Start(() =>
        {
            DataFiles.WriteText("sync_data", file);
            if (backup is not null)
                DataFiles.WriteText("sync_data.bak", backup);
            Prefs.SetInt("_PrimaryKey_Sync", highest);
        });
        Assert.Equal(level, Store.GetInt("lv"));
    }

    [Fact]
    public void The_changes_of_one_frame_are_one_write_and_the_level_never_falls()
    {
        using var game = Start();
        var before = DataFiles.ReadText("sync_data");
        foreach (var level in new[] { 3, 9, 4 })
            Store.SetInt("lv", level);
        Store.SetString("word", "é");
        game.Frames(3);

        // The backup still equals the text from before the loop, so there was one write. A second
        // one would have moved a half-changed version into the backup.
        Assert.Equal(before, DataFiles.ReadText("sync_data.bak"));
        // Of 3, 9 and 4 the 9 stays, as a lower level is ignored. Characters outside ASCII are
        // written as escapes.
        Assert.EndsWith("\"lv\":9,\"word\":\"\\u00e9\"}", DataFiles.ReadText("sync_data"));
        Assert.Equal(9, Prefs.GetInt("_PrimaryKey_Sync"));
    }

    [Fact]
    public void A_failed_write_spoils_neither_copy_and_is_made_up_for_at_exit()
    {
        // The store is saved with the preferences, whose failed writes were always logged as errors.
        using var game = Start().ExpectError("Could not write sync_data");
        // Folders take the names of both temporary files, so neither way of writing can succeed.
        var obstacle = Directory.CreateDirectory(DataFiles.PathOf("sync_data.tmp"));
        var stagedObstacle = Directory.CreateDirectory(DataFiles.PathOf("sync_data.new.tmp"));
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            Store.SetInt("coin", attempt);
            game.Frames(3);
        }
        // 100 is the starting stock. Both copies must still hold it after two failures, though
        // memory has moved on to 2.
        Assert.All(
            ["sync_data", "sync_data.bak"],
            name => Assert.Equal(100, JsonUtils.Parse(DataFiles.ReadText(name))!.GetInt("coin"))
        );

        obstacle.Delete();
        stagedObstacle.Delete();
        Assert.Equal(2, game.Restart().Stock("coin"));
    }

    [Fact]
    public void Sets_and_maps_changed_in_the_last_frame_come_back_from_the_file()
    {
        using var game = Start();
        // Puts a number under the key first: adding members must turn it into a set and keep
        // nothing of the 1.
        Store.SetInt("set", 1);
        foreach (var member in new[] { 4, 5, 5, 6 })
            Store.AddSetMember("set", member);
        Store.RemoveSetMember("set", 4);
        Store.IncreaseDictionaryMember("map", "kept", 2);
        Store.SetDictionaryMember("map", "gone", 1);
        Store.RemoveDictionaryMember("map", "gone");
        // No frame has run since the changes, so the restart itself has to write them.
        game.Restart();

        // Adds to the loaded value, 2 + 3 = 5, which proves that the map came back as a map. The
        // removed member yields the given default of -1.
        Store.IncreaseDictionaryMember("map", "kept", 3);
        Assert.Equal([5L, 6L], Store.GetSetMembers("set"));
        Assert.Equal(
            (5, -1),
            (Store.GetDictionaryIntMember("map", "kept"), Store.GetDictionaryIntMember("map", "gone", -1))
        );
    }

    [Fact]
    public void A_daily_counter_starts_again_on_a_new_day()
    {
        using var game = Start();
        var user = Managers.UserData;
        user.FinishPuzzleCountToday = 5;
        // Assigning 5 has left the counter at 1, not 5. The increment then reads 1 and leaves 2.
        Assert.Equal(1, user.FinishPuzzleCountToday++);
        Assert.Equal(2, user.FinishPuzzleCountToday);
        game.Skip(TimeUtils.SECONDS_PER_DAY);
        Assert.Equal(0, user.FinishPuzzleCountToday);
    }

    /// <summary>
    /// The prepare action runs before the stores are loaded, which is what lets a test plant files
    /// and preferences.
    /// </summary>
    private static TestGame Start(Action? prepare = null) =>
        TestGame.WithManagers(options: new() { Http = FakeHttp.Offline, Prepare = prepare });
}
