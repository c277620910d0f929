/// <summary>Prices in coins.</summary>
public static class Consumption
{
    public const int COIN_REVIVE = 100;
    public const int COIN_EXCHANGE_HEART = 900;
    public const int COIN_REVIVE_ONCE = 100;
    public const int COIN_REVIVE_TWICE = 150;
    public const int COIN_REVIVE_THRICE = 200;
    public const int COIN_BUY_3GLOVE = 120;
    public const int COIN_BUY_3PINWHEEL = 190;
    public const int COIN_BUY_3MAGNET = 290;
    public const int COIN_BUY_3FROZEN = 240;
    public const int COIN_BUY_3ROCKET = 240;
    public const int COIN_BUY_3CLOCK = 290;
    public const int COIN_CREATE_TEAM = 100;
}
