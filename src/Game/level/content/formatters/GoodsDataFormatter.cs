/// <summary>
/// Stores Id and Weight under one-letter keys that saved data must match.
/// </summary>
public sealed class GoodsDataFormatter()
    : MapFormatter<GoodsData>(Field("i", kind => ref kind.Id), Field("w", kind => ref kind.Weight));
