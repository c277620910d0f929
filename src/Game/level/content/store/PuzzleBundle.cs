using MessagePack;
using MessagePack.Resolvers;

/// <summary>The layout of a level package: an asset bundle with an index and one asset for each puzzle.</summary>
[KeepAcrossBoots]
public static class PuzzleBundle
{
    public const string Name = "puzzles";

    private const string IndexAsset = "index";

    /// <summary>Not the serializer's defaults, since the level tools work without starting the game.</summary>
    public static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions
        .Standard.WithResolver(CompositeResolver.Create(BuiltinResolver.Instance, GeneratedResolver.Instance))
        .WithSecurity(MessagePackSecurity.UntrustedData);

    public static List<PuzzleInfo> ReadIndex(AssetBundle bundle) => Read<List<PuzzleInfo>>(bundle, IndexAsset);

    public static Puzzle ReadPuzzle(AssetBundle bundle, PuzzleInfo info) => Read<Puzzle>(bundle, AssetOf(info));

    /// <summary>Writes a package file in which each puzzle's id is its level number.</summary>
    public static byte[] Pack(IReadOnlyList<Puzzle> puzzles)
    {
        var index = puzzles.Select((puzzle, i) => new PuzzleInfo { Id = i + 1, Rank = (int)puzzle.rank }).ToList();
        return AssetBundle.Pack([
            (IndexAsset, MessagePackSerializer.Serialize(index, Options)),
            .. index.Zip(puzzles, (info, puzzle) => (AssetOf(info), MessagePackSerializer.Serialize(puzzle, Options))),
        ]);
    }

    private static string AssetOf(PuzzleInfo info) => FormattableString.Invariant($"p{info.Id}");

    private static T Read<T>(AssetBundle bundle, string asset) =>
        bundle.Load(asset) is { } bytes && MessagePackSerializer.Deserialize<T?>(bytes, Options) is { } record
            ? record
            : throw new InvalidDataException($"The level package lacks '{asset}'.");
}
