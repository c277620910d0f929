/// <summary>
/// Stores a level under short keys; after renaming one, older data would leave its field unset.
/// </summary>
public sealed class PuzzleFormatter()
    : MapFormatter<Puzzle>(
        Field("r", puzzle => ref puzzle.rank),
        Field("t", puzzle => ref puzzle.Time),
        Field("gg", puzzle => ref puzzle.GoalGoods),
        Field("d", puzzle => ref puzzle.DistractorGoods),
        Field("gl", puzzle => ref puzzle.GoodsLayer)
    );
