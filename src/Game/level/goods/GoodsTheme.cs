/// <summary>A family of goods that look right together; a level draws on one or two.</summary>
public enum GoodsTheme
{
    Fruit,
    Sweets,
    Toys,
    Food,
    Animals,
    Garden,
    Vehicles,
    Kitchen,
    Sport,
    Music,

    /// <summary>Goods that boosters and events put in the pile. No puzzle asks for them.</summary>
    Bonus,
}
