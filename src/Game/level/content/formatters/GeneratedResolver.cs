using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

/// <summary>Finds the formatters of the level records, and leaves other types to the next resolver.</summary>
[KeepAcrossBoots]
public static class GeneratedResolver
{
    public static readonly IFormatterResolver Instance = CompositeResolver.Create(
        new ArrayFormatter<GoodsData>(),
        new ArrayFormatter<GoodsPool>(),
        new ListFormatter<PuzzleInfo>(),
        new PuzzleRankFormatter(),
        new GoodsDataFormatter(),
        new GoodsPoolFormatter(),
        new PuzzleFormatter(),
        new PuzzleInfoFormatter(),
        new PuzzlePkgFormatter()
    );
}
