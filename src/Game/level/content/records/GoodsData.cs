/// <summary>A kind of goods that a pool may pick.</summary>
public sealed class GoodsData
{
    public string Id = null!;

    /// <summary>The chance of this kind relative to the others of its pool.</summary>
    public int Weight;

    public GoodsData Copy() => new() { Id = Id, Weight = Weight };
}
