/// <summary>
/// Stores a pool's goods and their count under two short keys.
/// </summary>
public sealed class GoodsPoolFormatter()
    : MapFormatter<GoodsPool>(Field("gd", pool => ref pool.GoodsDatas), Field("gc", pool => ref pool.GoodsCount));
