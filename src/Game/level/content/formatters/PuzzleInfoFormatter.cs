/// <summary>
/// Stores one index entry, its Id and Rank, as a map.
/// </summary>
public sealed class PuzzleInfoFormatter()
    : MapFormatter<PuzzleInfo>(Field("i", info => ref info.Id), Field("r", info => ref info.Rank));
