/*
 * These tests check that stored files survive unawaited writes, interrupted writes and damage, and
 * that downloads and loose JSON are judged strictly. Where persistence matters they write, call
 * Reboot on the shared game and read again, as a next launch would.
 */
using Newtonsoft.Json;

public sealed class IoUtilsTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so each has its own
    /// game, disposed after it.
    /// </summary>
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_last_of_many_unawaited_writes_is_what_the_next_launch_reads()
    {
        List<int> state = [];
        for (var i = 0; i < 20; i++)
        {
            state.Add(i);
            IoUtils.WriteJsonFileAsync("state", state).Forget();
            IoUtils.WriteJsonFileAsync("deleted", state).Forget();
        }
        // The list is emptied while writes may still be pending. Reading back 20 entries shows
        // that each call keeps the content as it was when called, and the delete must win over the
        // writes before it.
        state.Clear();
        IoUtils.DeleteFile("deleted");

        _game.Reboot();

        Assert.Equal(20, IoUtils.ReadJsonFile<List<int>>("state")!.Count);
        Assert.False(IoUtils.IsExists("deleted"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[2,")]
    [InlineData("[2,3]")]
    public void A_write_cut_short_before_its_rename_leaves_the_old_state_and_hinders_no_later_write(string written)
    {
        IoUtils.WriteJsonFile("state", new[] { 1 });
        // The temporary file is ignored whatever it holds: even the complete "[2,3]" does not
        // count until it is renamed.
        File.WriteAllText(IoUtils.PersistentDataPathCombine("state.tmp"), written);

        _game.Reboot();
        Assert.Equal([1], IoUtils.ReadJsonFile<int[]>("state")!);

        IoUtils.WriteJsonFile("state", new[] { 4 });
        Assert.Equal([4], IoUtils.ReadJsonFile<int[]>("state")!);
    }

    [Fact]
    public void Each_reader_has_its_own_answer_to_a_damaged_file()
    {
        DataFiles.WriteText("broken", "{oops");
        DataFiles.WriteText("list", "[1]");

        // Text that is not JSON makes both synchronous readers throw, even the Try one, while the
        // asynchronous one gives null. Sound JSON of the wrong shape makes the Try reader return
        // false, and a missing file reads as null.
        Assert.ThrowsAny<JsonException>(() => IoUtils.ReadJsonFile<RewardItem>("broken"));
        Assert.ThrowsAny<JsonException>(() => IoUtils.TryReadJsonFile<RewardItem>("broken", out _));
        Assert.Null(_game.Await(IoUtils.ReadJsonFileAsync<RewardItem>("broken")));
        Assert.False(IoUtils.TryReadJsonFile<RewardItem>("list", out _));
        Assert.Null(IoUtils.ReadJsonFile<RewardItem>("missing"));
    }

    /// <summary>
    /// The file holds three bytes, so a size of 4 fails despite the right digest. The last digest
    /// is written in hexadecimal and fails despite the right size.
    /// </summary>
    [Theory]
    [InlineData(3, "kAFQmDzST7DWlj99KOF/cg==", true)]
    [InlineData(4, "kAFQmDzST7DWlj99KOF/cg==", false)]
    [InlineData(3, "900150983cd24fb0d6963f7d28e17f72", false)]
    public void A_download_is_checked_by_size_and_Base64_digest(uint size, string md5, bool isSound)
    {
        DataFiles.WriteText("download", "abc");

        Assert.Equal(isSound, _game.Await(IoUtils.VerificateFile(DataFiles.PathOf("download"), size, md5)));
    }

    [Fact]
    public void Loose_JSON_gives_plain_values_and_only_for_an_object()
    {
        var map = JsonUtils.Parse("""{"a":1,"b":[1.5,null],"c":"2026-01-01T00:00:00Z"}""")!;

        Assert.Equal(1L, map["a"]);
        Assert.Equal([1.5, null], Assert.IsType<List<object?>>(map["b"]));
        // The date stays the text it was, rather than becoming a date value as Newtonsoft's
        // default would have it.
        Assert.Equal("2026-01-01T00:00:00Z", map["c"]);
        Assert.All([null, "", "[1]", "{\"a\":", "{} x"], text => Assert.Null(JsonUtils.Parse(text)));
    }
}
