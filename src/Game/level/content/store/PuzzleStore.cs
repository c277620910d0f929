/// <summary>Holds the level package and maps the player's level to a puzzle, also past the package's end.</summary>
[GameManager(340)]
public sealed partial class PuzzleStore : Component, IGameManager
{
    /// <summary>Goods are added to a level past the package's end only up to this total.</summary>
    public const int MAX_DISTRACTOR_GOODS_COUNT = 240;

    /// <summary>A draw starts among the later puzzles and never wraps round into the teaching levels.</summary>
    private const int FirstDrawStart = 200;
    private const int FirstDrawable = 20;

    private static readonly int[] ADDED_GOODS_COUNT = [9, 15, 21];

    private static int CurrentPuzzleIndex => Managers.UserData.CurrentPuzzleIndex;

    private bool IsPastPackage => CurrentPuzzleIndex >= GetPuzzleCount();

    /// <summary>The rhythm of ranks: every eight levels build up to a hard and an expert one.</summary>
    public static PuzzleRank RankInRhythm(int index) =>
        (index % 8) switch
        {
            1 => PuzzleRank.Normal2,
            3 => PuzzleRank.Normal1,
            6 => PuzzleRank.Hard,
            7 => PuzzleRank.ExtraHard,
            _ => PuzzleRank.Normal,
        };

    public int GetPuzzleCount() => Index.Count;

    public PuzzleRank GetPuzzleRank(int index) =>
        index < Index.Count ? (PuzzleRank)Index[index].Rank : RankInRhythm(index);

    public PuzzleRank GetCurrPuzzleRank() => GetPuzzleRank(CurrentPuzzleIndex);

    public PuzzleRank GetNextPuzzleRank() => GetPuzzleRank(CurrentPuzzleIndex + 1);

    /// <summary>The position in the package of the current level's puzzle.</summary>
    public int NextPuzzleIndex()
    {
        if (!IsPastPackage)
            return CurrentPuzzleIndex;

        // A position drawn from a longer package than the one now loaded counts as none.
        var drawn = Managers.UserData.NextRandomPuzzleIndex;
        if (drawn <= 0 || drawn >= GetPuzzleCount())
            TryGenerateNextPuzzle();
        return Managers.UserData.NextRandomPuzzleIndex;
    }

    public Puzzle NextPuzzle() => LoadPuzzle(NextPuzzleIndex());

    public Puzzle LoadPuzzle(int index) => PuzzleBundle.ReadPuzzle(bundle ?? LoadBuiltIn(), Index[index]);

    /// <summary>Draws the puzzle of a level past the package's end. It is kept, so retries play the same one.</summary>
    public void TryGenerateNextPuzzle()
    {
        if (IsPastPackage)
            Managers.UserData.NextRandomPuzzleIndex = GetRandomPuzzleOfRank(GetCurrPuzzleRank());
    }

    public int GetRandomPuzzleAddedGoodsCount() =>
        CurrentPuzzleIndex switch
        {
            _ when !IsPastPackage => 0,
            < 1000 => ADDED_GOODS_COUNT[0],
            < 1200 => ADDED_GOODS_COUNT[1],
            _ => ADDED_GOODS_COUNT[2],
        };

    /// <summary>Moves the player forward to a level number and starts it; never back, nor to the current level.</summary>
    public void SetPuzzleLevel(int level)
    {
        if (level <= 0 || level <= CurrentPuzzleIndex + 1)
            return;
        Managers.UserData.CurrentPuzzleIndex = level - 1;
        Quillmoor.SceneHelper.LoadGameScene().Forget();
    }

    /// <summary>A small package is drawn from as a whole, and one without the rank gives any puzzle.</summary>
    private int GetRandomPuzzleOfRank(PuzzleRank rank)
    {
        var count = GetPuzzleCount();
        var first = count > FirstDrawable ? FirstDrawable : 0;
        var start = Rng.Range(count > FirstDrawStart ? FirstDrawStart : first, count);
        return Enumerable
            .Range(start, count - start)
            .Concat(Enumerable.Range(first, start - first))
            .FirstOrDefault(position => GetPuzzleRank(position) == rank, start);
    }
}
