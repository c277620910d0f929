namespace Zorbel.Dev;

/// <summary>Every number that sets how hard the levels are. After a change, run "./dev levels" and the bot.</summary>
public static class DifficultyCurve
{
    public const int TeachingLevels = 20;

    /// <summary>This many levels after the teaching ones, each style is half way to its late values.</summary>
    private const double HalfWay = 80;

    // csharpier-ignore-start
    //                                                 goods       kinds     goals     depth         pace
    private static readonly LevelStyle Teaching = new((84, 108),  (4, 10),  (2, 3.4), (0.00, 0.30), (2.60, 1.22));
    private static readonly LevelStyle Breather = new((96, 126),  (8, 11),  (3, 3.6), (0.20, 0.30), (1.42, 1.58));
    private static readonly LevelStyle Normal   = new((108, 156), (10, 14), (3, 4.4), (0.35, 0.50), (1.42, 1.70));
    private static readonly LevelStyle Normal1  = new((117, 168), (11, 15), (3.5, 5), (0.40, 0.55), (1.35, 1.79));
    private static readonly LevelStyle Normal2  = new((111, 162), (10, 14), (4, 5.4), (0.35, 0.50), (1.28, 1.66));
    private static readonly LevelStyle Hard     = new((138, 198), (13, 18), (4, 5.6), (0.60, 0.70), (1.34, 1.90));
    private static readonly LevelStyle Expert   = new((156, 228), (14, 20), (5, 6.4), (0.70, 0.85), (1.26, 2.03));
    // csharpier-ignore-end

    public static PuzzleRank RankAt(int index) =>
        index < TeachingLevels ? PuzzleRank.Normal : PuzzleStore.RankInRhythm(index);

    public static LevelStyle StyleAt(int index) =>
        RankAt(index) switch
        {
            _ when index < TeachingLevels => Teaching,
            PuzzleRank.Hard => Hard,
            PuzzleRank.ExtraHard => Expert,
            PuzzleRank.Normal1 => Normal1,
            PuzzleRank.Normal2 => Normal2,
            _ => RankAt(index - 1) == PuzzleRank.ExtraHard ? Breather : Normal,
        };

    /// <summary>The clock tightens within the first few teaching levels, well before their piles have grown.</summary>
    public static double PaceAt(int index)
    {
        var (from, to) = StyleAt(index).Pace;
        return double.Lerp(from, to, index < TeachingLevels ? 1 - Math.Pow(1 - Progress(index), 4) : Progress(index));
    }

    /// <summary>One of a style's pairs at a level index.</summary>
    public static double At(this (double From, double To) range, int index) =>
        double.Lerp(range.From, range.To, Progress(index));

    private static double Progress(int index)
    {
        var past = index - TeachingLevels;
        return past < 0 ? (index - 1.0) / (TeachingLevels - 2) : past / (past + HalfWay);
    }
}
