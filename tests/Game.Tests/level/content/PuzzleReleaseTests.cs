/*
 * Runs the puzzle store against releases that the test puts into the game's server folder. Package
 * builds a small bundle, if asked with its last puzzle spoilt, and Publish writes it beside the
 * releases.json that names it. A test then awaits CheckUpdate, restarts the game or starts a
 * second store, and tells from GetPuzzlePkgInfo which package is in use. The record kept in Prefs
 * and the reports among the platform calls show what the store remembers and what it tried.
 */
using Newtonsoft.Json;

public sealed class PuzzleReleaseTests
{
    private const string BuiltIn = "builtin:1000 puzzles:1500";

    /// <summary>
    /// Looked up at each use, so that no test holds on to a store across a restart.
    /// </summary>
    private static PuzzleStore Store => Managers.PuzzleStore;

    [Fact]
    public void A_release_on_the_server_is_downloaded_once_and_used_after_a_restart()
    {
        using var game = TestGame.WithManagers();
        var package = Package(levels: 3);
        var online = $"online:1001 puzzles:3 crc:{AssetBundle.CrcOf(package)}";
        // A release with the built-in package's own number, 1000, is not taken, though its content
        // differs.
        Publish(game, 1000, package);
        game.Await(Store.CheckUpdate());
        Assert.Equal(BuiltIn, Store.GetPuzzlePkgInfo());

        Publish(game, 1001, package);
        game.Await(Store.CheckUpdate()).Wait(1);
        Assert.Equal(online, Store.GetPuzzlePkgInfo());
        var reports = Reports(game, "Download_puzzle_succ");
        Assert.NotEqual(0, reports);

        // With the file gone from the server, the restarted game can get the package just from its
        // copy on disk; the unchanged number of reports confirms that nothing was downloaded
        // again.
        File.Delete(Path.Combine(game.DataFolder, "server", "releases", "levels"));
        game.Restart().Wait(1);
        Assert.Equal(online, Store.GetPuzzlePkgInfo());
        Assert.Equal(reports, Reports(game, "Download_puzzle_succ"));

        Publish(game, 1002, Package(levels: 4));
        game.Await(Store.CheckUpdate()).Frames(2);
        Assert.Equal(4, Store.GetPuzzleCount());
        // The file of release 1001 has to go once 1002 is in use, or packages would pile up on
        // disk.
        Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, "bundles", "puzzles")));

        // The package is tiny and has no hard puzzle, yet a hard level past its end must start.
        Managers.UserData.CurrentPuzzleIndex = 998;
        // Package makes puzzles of rank Normal alone, so Normal is all that a draw can give here.
        Assert.Equal((PuzzleRank.Normal, 9), (Store.NextPuzzle().rank, Store.GetRandomPuzzleAddedGoodsCount()));

        // One byte short, the release is refused, and the store goes back to the built-in package
        // rather than to release 1002.
        Publish(game, 1003, package[..^1]);
        game.Await(Store.CheckUpdate());
        Assert.Equal((BuiltIn, 3), (Store.GetPuzzlePkgInfo(), Store.LoadPuzzle(0).TotalKinds()));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("not a record")]
    [InlineData("missing puzzle")]
    [InlineData("unknown goods")]
    [InlineData("odd count")]
    [InlineData("huge count")]
    [InlineData("huge layer")]
    [InlineData("missing pool")]
    [InlineData("no puzzles")]
    public void A_faulty_release_leaves_the_built_in_package_in_use(string fault)
    {
        using var game = TestGame.WithManagers();
        // A sound index for one level, reused below in bundles whose puzzle entry is broken or
        // absent.
        var index = AssetBundle.Read(Package(1)).Load("index")!;
        // Most faults sit in the last of three puzzles, so checking just the first would miss
        // them. The counts of a sound package are multiples of three; 4 breaks that, while
        // int.MaxValue - 1 = 3 * 715827882 keeps it and has to be refused for its size.
        Publish(
            game,
            1001,
            fault switch
            {
                "cut short" => Package(3)[..^5],
                "not a record" => AssetBundle.Pack([("index", index), ("p1", [0xa1])]),
                "missing puzzle" => AssetBundle.Pack([("index", index)]),
                "unknown goods" => Package(3, last => last.GoalGoods[0].GoodsDatas[0].Id = "../../prefs"),
                "odd count" => Package(3, last => last.GoalGoods[0].GoodsCount[0] = 4),
                "huge count" => Package(3, last => last.GoalGoods[0].GoodsCount[0] = int.MaxValue - 1),
                "huge layer" => Package(3, last => last.GoodsLayer = [int.MaxValue]),
                "missing pool" => Package(3, last => last.DistractorGoods = null!),
                _ => Package(0),
            }
        );

        game.Await(Store.CheckUpdate());

        // A puzzle from Package has one goal kind and one distractor kind, so 3 kinds point to the
        // built-in first puzzle.
        Assert.Equal((BuiltIn, 3), (Store.GetPuzzlePkgInfo(), Store.LoadPuzzle(0).TotalKinds()));
        // Without a record, the next start does not take up the faulty release.
        Assert.False(Prefs.HasKey(PuzzleStore.CACHED_PUZZLE_RSP));
    }

    [Theory]
    [InlineData("checksum")]
    [InlineData("hash")]
    [InlineData("address")]
    public void A_recorded_release_that_cannot_be_loaded_is_kept_for_the_next_start(string wrong)
    {
        using var game = TestGame.WithManagers();
        var package = Package(3);
        Publish(game, 1001, package);
        // The record of a release accepted earlier, made by hand with one field wrong in each
        // case. The hash with ../../ would lead from bundles/puzzles up into the data folder if it
        // were used in a path as it stands.
        var record = JsonConvert.SerializeObject(
            new OnlinePuzzleRelease
            {
                resource =
                    $"{ProjectConstants.SERVER_BASE_URL}online_release/{(wrong == "address" ? "gone" : "default")}/file",
                dataVersion = 1001,
                crc = AssetBundle.CrcOf(package) + (wrong == "checksum" ? 1u : 0),
                assetFileHash = wrong == "hash" ? "../../escaped_0123456789abcdef01" : AssetBundle.HashOf(package),
            }
        );
        Prefs.SetString(PuzzleStore.CACHED_PUZZLE_RSP, record);

        // A restart would move the server to another port, so a second store starts instead.
        var store = game.Canvas.Add<PuzzleStore>();
        store.Startup();
        game.Until(() => store.status == ManagerStatus.Started).Wait(1);

        // The record must come through unchanged, because the next start needs it to try the
        // release again.
        Assert.Equal((BuiltIn, record), (store.GetPuzzlePkgInfo(), Prefs.GetString(PuzzleStore.CACHED_PUZZLE_RSP)));
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "bundles")));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "escaped*"));
        // A wrong checksum gives no failure report, while a wrong hash or address does.
        Assert.Equal(wrong != "checksum", Reports(game, "Download_puzzle_failed") > 0);
    }

    /// <summary>
    /// Matches on the text of a call, so tests compare the number with zero or with an earlier
    /// count, not with a fixed one.
    /// </summary>
    private static int Reports(TestGame game, string name) =>
        game.PlatformCalls.Count(call => call.ToString().Contains(name));

    /// <summary>
    /// With zero levels spoilLast must be null, because the empty array has no last puzzle; a null
    /// one skips the index as well.
    /// </summary>
    private static byte[] Package(int levels, Action<Puzzle>? spoilLast = null)
    {
        var puzzles = Enumerable.Range(0, levels).Select(_ => TestPuzzles.Of([6], [3])).ToArray();
        spoilLast?.Invoke(puzzles[^1]);
        return PuzzleBundle.Pack(puzzles);
    }

    /// <summary>
    /// Overwrites the one "levels" file and the list, so a later call replaces the release before
    /// it.
    /// </summary>
    private static void Publish(TestGame game, int dataVersion, byte[] package)
    {
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "server")).FullName;
        var packages = Directory.CreateDirectory(Path.Combine(folder, "releases")).FullName;
        File.WriteAllBytes(Path.Combine(packages, "levels"), package);
        File.WriteAllText(
            Path.Combine(folder, "releases.json"),
            JsonConvert.SerializeObject(new { @default = new { dataVersion, file = "levels" } })
        );
    }
}
