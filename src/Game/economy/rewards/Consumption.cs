/// <summary>Prices in coins.</summary>
public static class Consumption
{
    /// <summary>
    /// Being const, a price is copied into the code that uses it, so other assemblies need a
    /// rebuild after a change.
    /// </summary>
    public const int COIN_BUY_3GLOVE = 120;
    public const int COIN_BUY_3PINWHEEL = 190;
    public const int COIN_BUY_3MAGNET = 290;
    public const int COIN_BUY_3FROZEN = 240;
    public const int COIN_BUY_3ROCKET = 240;
    public const int COIN_BUY_3CLOCK = 290;
}
