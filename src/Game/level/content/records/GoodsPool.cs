/// <summary>Candidate kinds of goods, and the counts that are dealt out to some of them.</summary>
public sealed class GoodsPool
{
    public GoodsData[] GoodsDatas = null!;

    /// <summary>One entry for each kind to place: how many of it.</summary>
    public int[] GoodsCount = null!;

    public GoodsPool Copy() =>
        new()
        {
            GoodsDatas = GoodsDatas?.Select(kind => kind?.Copy()!).ToArray()!,
            GoodsCount = GoodsCount?.ToArray()!,
        };
}
