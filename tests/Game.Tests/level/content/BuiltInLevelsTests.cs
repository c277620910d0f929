/// <summary>
/// Holds the shipped level package to the generator's output and to the level rules. The generated
/// levels are shared by the tests; those that test a rule copy them, spoil a single level and
/// expect LevelRules to name just that one. The remaining tests look at the sequence as a whole:
/// when kinds first appear and how large the level after an expert one is.
/// </summary>
public sealed class BuiltInLevelsTests
{
    /// <summary>
    /// Generated once for the whole class, so a test must copy a puzzle before changing it.
    /// </summary>
    private static readonly Puzzle[] Levels = LevelGenerator.Generate();

    [Fact]
    public void The_shipped_package_is_what_the_generator_writes_and_meets_the_rules()
    {
        var shipped = File.ReadAllBytes(
            Path.Combine(AssetCatalogue.FindFolder(), AssetBundle.BuiltInFolder, PuzzleBundle.Name)
        );
        // Compares byte for byte, so generating and packing must give the same result on every
        // run.
        Assert.True(shipped.SequenceEqual(PuzzleBundle.Pack(Levels)), "The package is stale; run ./dev levels.");
        Assert.Empty(LevelRules.FaultsOf(AssetBundle.Read(shipped)));
    }

    /// <summary>
    /// Maps the rule's exact message to the zero-based level to spoil and the edit that breaks it.
    /// An index has to point at a level the rule applies to, and the edit must break no other rule,
    /// so changes to the generator can require other entries here.
    /// </summary>
    private static readonly Dictionary<string, (int Index, Action<Puzzle> Spoil)> Spoilers = new()
    {
        ["a rocket could destroy goal goods"] = (
            99,
            p => p.DistractorGoods[0].GoodsDatas[0].Id = p.GoalGoods[0].GoodsDatas[0].Id
        ),
        ["a kind can never be drawn"] = (120, p => p.DistractorGoods[0].GoodsDatas[1].Weight = 0),
        ["its layers' weights are negative or all 0"] = (200, p => p.GoodsLayer = [5, -1, 0, 0]),
        ["the first lesson has too many goods"] = (0, p => p.GoalGoods[0].GoodsCount = [3, 6, 27]),
        ["the lesson's magnet wins it"] = (6, p => p.GoalGoods[0].GoodsCount = [3]),
        ["the lesson's rocket has nothing to hit"] = (16, p => p.DistractorGoods[0].GoodsCount = []),
        ["its rank breaks the rhythm of hard and expert levels"] = (31, p => p.rank = PuzzleRank.Normal),
        ["the failure relief finds too few kinds or goods to take"] = (
            46,
            p => Array.ForEach(p.DistractorGoods.Concat(p.GoalGoods).ToArray(), pool => Array.Fill(pool.GoodsCount, 3))
        ),
    };

    public static TheoryData<string> Faults => [.. Spoilers.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_rules_name_the_level_that_breaks_one(string fault)
    {
        var (index, spoil) = Spoilers[fault];
        // Copies all puzzles, since the shared array must stay intact for the other cases.
        var spoiled = Array.ConvertAll(Levels, puzzle => puzzle.Copy());
        spoil(spoiled[index]);
        // The spoiled set is packed and read back, so the rules judge what a reader of the package
        // gets. Messages count levels from 1: index 99 is reported as level 100. Single fails if
        // the edit causes a second fault.
        Assert.Equal(
            $"level {index + 1}: {fault}",
            Assert.Single(LevelRules.FaultsOf(AssetBundle.Read(PuzzleBundle.Pack(spoiled))))
        );
    }

    [Fact]
    public void Every_kind_becomes_a_goal_and_new_ones_arrive_for_hundreds_of_levels()
    {
        int FirstWith(GoodsKind kind) =>
            Array.FindIndex(
                Levels,
                puzzle => puzzle.GoalGoods.Concat(puzzle.DistractorGoods).CandidateIds().Contains(kind.Id)
            );

        // Comes first because FirstWith returns -1 for a kind that no level uses; once each kind
        // is known to be a goal somewhere, the arrivals below are real indices.
        Assert.Empty(
            GoodsCatalog
                .All.Select(kind => kind.Id)
                .Except(Levels.SelectMany(puzzle => puzzle.GoalGoods).CandidateIds())
        );
        var arrivals = GoodsCatalog.All.Select(FirstWith).Order().ToArray();
        Assert.True(arrivals[^1] > 300);
        // Pairs each sorted arrival with the next one: no more than 40 levels may pass without a
        // new kind.
        Assert.All(arrivals.Zip(arrivals[1..]), pair => Assert.InRange(pair.Second - pair.First, 0, 40));
    }

    /// <summary>
    /// Starting at 1 and stopping before the last level keeps both neighbours inside the array.
    /// </summary>
    [Fact]
    public void The_level_after_an_expert_one_is_smaller_than_both_its_neighbours() =>
        Assert.All(
            Enumerable.Range(1, Levels.Length - 2).Where(i => Levels[i - 1].rank == PuzzleRank.ExtraHard),
            i => Assert.True(Levels[i].TotalGoods() < Math.Min(Levels[i - 1].TotalGoods(), Levels[i + 1].TotalGoods()))
        );
}
