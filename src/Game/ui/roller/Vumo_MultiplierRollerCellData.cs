/// <summary>
/// Carries the values of one roller cell, immutable and compared by value.
/// </summary>
public sealed record Vumo_MultiplierRollerCellData(int Multiple, int FontSize, float Width, Color Color);
