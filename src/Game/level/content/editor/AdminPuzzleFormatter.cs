/*
 * Pairs four keys with the puzzle's fields, giving the map that UploadPuzzle serializes as its
 * body.
 */
namespace Kelpo.Scripts.Admin;

public sealed class AdminPuzzleFormatter()
    : MapFormatter<AdminPuzzle>(
        Field("id", puzzle => ref puzzle.Id),
        Field("name", puzzle => ref puzzle.Name),
        Field("data", puzzle => ref puzzle.PuzzleData),
        Field("attr", puzzle => ref puzzle.Attr)
    );
