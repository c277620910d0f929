/*
 * Pins the puzzle records to their exact MessagePack bytes, so that packages already written stay
 * readable. The helpers at the end turn spaced hex into bytes and write or read a record with
 * PuzzleBundle.Options. The tests compare whole byte strings, feed in hand-made input, and set
 * Copy and PuzzleComparer against each other.
 */
using MessagePack;

public sealed class PuzzleRecordTests
{
    /// <summary>
    /// A map of two pairs, "i": "cup" and "w": 5; a1 and a3 open strings of one and three bytes.
    /// </summary>
    private const string Cup = "82 a1 69 a3 63 75 70 a1 77 05";

    [Fact]
    public void Records_are_written_byte_for_byte_as_existing_packages_hold_them()
    {
        var cup = new GoodsData { Id = "cup", Weight = 5 };
        Assert.Equal(Bytes(Cup), Write(cup));
        Assert.Equal(
            Bytes($"82 a2 67 64 91 {Cup} a2 67 63 91 03"),
            Write(new GoodsPool { GoodsDatas = [cup], GoodsCount = [3] })
        );
        // 300 is cd 01 2c (1 * 256 + 44), and the three arrays left null are written as c0 under
        // their keys, not left out.
        Assert.Equal(
            Bytes("85 a1 72 02 a1 74 cd 01 2c a2 67 67 c0 a1 64 c0 a2 67 6c c0"),
            Write(new Puzzle { rank = PuzzleRank.ExtraHard, Time = 300 })
        );
        // The package itself is an array, not a map: the outer 91 holds its one member, the inner
        // 91 the list of puzzles.
        Assert.Equal(
            Bytes("91 91 82 a1 69 07 a1 72 01"),
            Write(new PuzzlePkg { Puzzles = [new() { Id = 7, Rank = 1 }] })
        );
    }

    /// <summary>
    /// The cases sit at the edges of the forms: 127 fits in one byte but 128 needs the cc prefix,
    /// and -32 is the last negative number in one byte, so -33 takes d0.
    /// </summary>
    [Theory]
    [InlineData(127, "7f")]
    [InlineData(128, "cc 80")]
    [InlineData(300, "cd 01 2c")]
    [InlineData(65536, "ce 00 01 00 00")]
    [InlineData(-1, "ff")]
    [InlineData(-32, "e0")]
    [InlineData(-33, "d0 df")]
    [InlineData(-129, "d1 ff 7f")]
    [InlineData(-32769, "d2 ff ff 7f ff")]
    public void A_number_takes_its_shortest_form(int time, string hex)
    {
        var bytes = Write(new Puzzle { Time = time });
        Assert.Equal(Bytes($"85 a1 72 00 a1 74 {hex} a2 67 67 c0 a1 64 c0 a2 67 6c c0"), bytes);
        Assert.Equal(time, MessagePackSerializer.Deserialize<Puzzle>(bytes, PuzzleBundle.Options).Time);
    }

    [Fact]
    public void Reading_takes_keys_in_any_order_and_skips_what_it_does_not_know()
    {
        // "x": [1, 2], "t": 300 as an int32, "Time": 9, "r": 1
        var puzzle = Read<Puzzle>("84 a1 78 92 01 02 a1 74 d2 00 00 01 2c a4 54 69 6d 65 09 a1 72 01");
        // Null means no difference, so this also shows that "Time" did not overwrite the 300 read
        // under "t".
        Assert.Null(PuzzleComparer.ComparePuzzles(new Puzzle { rank = PuzzleRank.Hard, Time = 300 }, puzzle));

        // The outer array has a second element, "x", past the one member the package knows.
        Assert.Equal(7, Read<PuzzlePkg>("92 91 81 a1 69 07 a1 78").Puzzles!.Single().Id);
        Assert.Null(Read<PuzzlePkg>("90").Puzzles);
        Assert.Null(Read<Puzzle>("c0"));
    }

    /// <summary>
    /// A string under "t", then 4294967295, which does not fit an int, then a map that promises two
    /// pairs and ends after one.
    /// </summary>
    [Theory]
    [InlineData("81 a1 74 a1 78")]
    [InlineData("81 a1 74 ce ff ff ff ff")]
    [InlineData("82 a1 74 01")]
    public void A_wrong_type_a_huge_number_or_missing_bytes_fail_the_read(string hex) =>
        Assert.Throws<MessagePackSerializationException>(() => Read<Puzzle>(hex));

    [Fact]
    public void A_copy_shares_nothing_and_the_comparer_names_each_change()
    {
        var puzzle = TestPuzzles.Of([3, 6], [9]);
        // The null entry makes both Copy and the comparer cope with a pool that is not there.
        puzzle.GoalGoods = [.. puzzle.GoalGoods, null!];
        var copy = puzzle.Copy();
        Assert.Null(PuzzleComparer.ComparePuzzles(puzzle, copy));

        // Changes go to the copy alone; an array or record still shared with the puzzle would
        // change in both and drop out of the expected text.
        copy.rank = PuzzleRank.Hard;
        copy.GoodsLayer = [1, 2, 3, 4];
        copy.GoalGoods[0].GoodsDatas[0].Weight = 4;
        copy.GoalGoods[0].GoodsCount[1] = 9;
        copy.DistractorGoods[0].GoodsDatas[0] = null!;
        Assert.Equal(
            """
            Field 'r (rank)' differs: Puzzle1=Normal, Puzzle2=Hard
            Field 'gl (GoodsLayer)' array length differs: Puzzle1=3, Puzzle2=4
            Field 'gg (GoalGoods)[0].gd[0].w (Weight)' differs: Puzzle1=1, Puzzle2=4
            Field 'gg (GoalGoods)[0].gc (GoodsCount)' index 1 differs: Puzzle1=6, Puzzle2=9
            Field 'd (DistractorGoods)[0].gd[0]' differs: Puzzle1=non-null, Puzzle2=null
            """,
            PuzzleComparer.ComparePuzzles(puzzle, copy)
        );
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private static byte[] Write<T>(T record) => MessagePackSerializer.Serialize(record, PuzzleBundle.Options);

    private static T Read<T>(string hex) => MessagePackSerializer.Deserialize<T>(Bytes(hex), PuzzleBundle.Options);
}
