namespace Zorbel.Dev;

/// <summary>Designs the built-in levels. Each has a seed of its own, so the package is the same every time.</summary>
public sealed class LevelGenerator
{
    public const int LevelCount = 1500;

    private const int Seed = 7919;
    private const int SetSize = PuzzleCounts.SetSize;
    private const int Weight = 10;

    /// <summary>A goal kind has this many times the goods of a distractor kind, so goals are easy to come across.</summary>
    private const double GoalPortion = 1.3;

    /// <summary>Kinds beyond those needed, so that a retry does not look the same.</summary>
    private const int SpareKinds = 2;

    private readonly int _index;
    private readonly Random _random;
    private readonly LevelStyle _style;

    private LevelGenerator(int index)
    {
        // Neighbouring seeds give related first draws, so the index is scrambled.
        _random = new Random(unchecked((index * index * Seed + index) * Seed) & int.MaxValue);
        _index = index;
        _style = DifficultyCurve.StyleAt(index);
    }

    public static Puzzle[] Generate()
    {
        var puzzles = new Puzzle[LevelCount];
        puzzles[0] = FirstLevel();
        for (var index = 1; index < LevelCount; index++)
            puzzles[index] = new LevelGenerator(index).Design(previous: puzzles[index - 1]);
        return puzzles;
    }

    /// <summary>With three kinds the tray cannot fill, so the tutorial cannot be lost.</summary>
    private static Puzzle FirstLevel() =>
        new()
        {
            Time = 300,
            GoalGoods = [Pool(["apple", "donut", "banana"], [3, 6, 6])],
            DistractorGoods = [],
        };

    private Puzzle Design(Puzzle previous)
    {
        var kinds = (int)Math.Round(_style.Kinds.At(_index));
        var cast = Cast(kinds + SpareKinds, previous);
        kinds = Math.Min(kinds, cast.Length);
        var goalKinds = Math.Min(
            (int)Math.Round(_style.GoalKinds.At(_index) + Jitter(0.5)),
            PuzzleValidator.MaxGoalKinds
        );

        var sets = (int)Math.Round(_style.Goods.At(_index) * (1 + Jitter(0.04)) / SetSize);
        var goalSets = (int)Math.Round(sets * goalKinds * GoalPortion / (goalKinds * GoalPortion + kinds - goalKinds));
        var taps = (goalSets + (sets - goalSets) / 2.0) * SetSize;
        return new Puzzle
        {
            rank = DifficultyCurve.RankAt(_index),
            Time = (int)Math.Round(taps * DifficultyCurve.PaceAt(_index) / 5) * 5,
            GoalGoods = [Pool(cast[..goalKinds], Deal(goalSets, goalKinds))],
            DistractorGoods = [Pool(cast[goalKinds..], Deal(sets - goalSets, kinds - goalKinds))],
            GoodsLayer = Layers(_style.Depth.At(_index)),
        };
    }

    /// <summary>The level's kinds from one or two themes, goals first: newcomers, then what was not just collected.</summary>
    private string[] Cast(int wanted, Puzzle previous)
    {
        var newcomers = GoodsSchedule.NewAt(_index).ToHashSet();
        var lastGoals = previous.GoalGoods.CandidateIds().ToHashSet();
        var lastIds = previous.DistractorGoods.CandidateIds().Concat(lastGoals).ToHashSet();
        var themes = Shuffled(GoodsSchedule.KnownAt(_index).GroupBy(kind => kind.Theme))
            .OrderByDescending(theme => theme.Any(newcomers.Contains))
            .ThenBy(theme => theme.Any(kind => lastIds.Contains(kind.Id)))
            .ToArray();
        var themeCount = themes[0].Count() >= wanted - SpareKinds ? 1 : 2;
        return
        [
            .. Unlike(
                    Shuffled(themes.Take(themeCount).SelectMany(theme => theme))
                        .OrderByDescending(newcomers.Contains)
                        .ThenBy(kind => lastGoals.Contains(kind.Id))
                )
                .Take(wanted)
                .Select(kind => kind.Id),
        ];
    }

    /// <summary>The kinds in order, leaving out each that looks like one before it, so a pile never holds look-alikes.</summary>
    private static IEnumerable<GoodsKind> Unlike(IEnumerable<GoodsKind> kinds)
    {
        var taken = new List<GoodsKind>();
        foreach (var kind in kinds.Where(kind => !taken.Any(other => GoodsLikeness.LookAlike(kind, other))))
        {
            taken.Add(kind);
            yield return kind;
        }
    }

    /// <summary>Shares sets among kinds a little unevenly, as counts of goods, largest first.</summary>
    private int[] Deal(int sets, int kinds)
    {
        var shares = Enumerable.Range(0, kinds).Select(i => (sets + i) / kinds).ToArray();
        for (var i = 0; i + 1 < kinds; i += 2)
        {
            if (shares[i] <= 2 || _random.Next(2) == 0)
                continue;
            shares[i]--;
            shares[i + 1]++;
        }
        return [.. shares.OrderDescending().Select(share => share * SetSize)];
    }

    private static int[] Layers(double depth) =>
        [
            .. new[] { 12, 8, 4, 1 }.Zip(
                [1, 4, 8, 12],
                (shallow, deep) => (int)Math.Round(double.Lerp(shallow, deep, depth))
            ),
        ];

    private static GoodsPool Pool(string[] ids, int[] counts) =>
        new() { GoodsDatas = [.. ids.Select(id => new GoodsData { Id = id, Weight = Weight })], GoodsCount = counts };

    private double Jitter(double reach) => (_random.NextDouble() * 2 - 1) * reach;

    private T[] Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => _random.Next())];
}
