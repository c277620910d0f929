public sealed class BuiltInLevelsTests
{
    private static readonly Puzzle[] Levels = LevelGenerator.Generate();

    [Fact]
    public void The_shipped_package_is_what_the_generator_writes_and_meets_the_rules()
    {
        var shipped = File.ReadAllBytes(
            Path.Combine(AssetCatalogue.FindFolder(), AssetBundle.BuiltInFolder, PuzzleBundle.Name)
        );
        Assert.True(shipped.SequenceEqual(PuzzleBundle.Pack(Levels)), "The package is stale; run ./dev levels.");
        Assert.Empty(LevelRules.FaultsOf(AssetBundle.Read(shipped)));
    }

    [Fact]
    public void The_rules_catch_a_kind_that_is_both_goal_and_distractor()
    {
        var spoiled = Array.ConvertAll(Levels, puzzle => puzzle.Copy());
        spoiled[99].DistractorGoods[0].GoodsDatas[0].Id = spoiled[99].GoalGoods[0].GoodsDatas[0].Id;
        Assert.StartsWith(
            "level 100:",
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

        Assert.Empty(
            GoodsCatalog
                .All.Select(kind => kind.Id)
                .Except(Levels.SelectMany(puzzle => puzzle.GoalGoods).CandidateIds())
        );
        var arrivals = GoodsCatalog.All.Select(FirstWith).Order().ToArray();
        Assert.True(arrivals[^1] > 300);
        Assert.All(arrivals.Zip(arrivals[1..]), pair => Assert.InRange(pair.Second - pair.First, 0, 40));
    }

    [Fact]
    public void The_level_after_an_expert_one_is_smaller_than_both_its_neighbours() =>
        Assert.All(
            Enumerable.Range(1, Levels.Length - 2).Where(i => Levels[i - 1].rank == PuzzleRank.ExtraHard),
            i => Assert.True(Levels[i].TotalGoods() < Math.Min(Levels[i - 1].TotalGoods(), Levels[i + 1].TotalGoods()))
        );
}
