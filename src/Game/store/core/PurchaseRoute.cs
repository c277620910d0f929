// PENDING: owner replaces this
public static class PurchaseRoute
{
    public const string COIN_HUD = "coin_hud";
    public const string REFILL_HEART = "refill_heart";
    public const string BUY_ROCKET = "buy_rocket";
    public const string BUY_CLOCK = "buy_clock";
    public const string BUY_GLOVE = "buy_glove";
    public const string BUY_PINWHEEL = "buy_pinwheel";
    public const string BUY_MAGNET = "buy_magnet";
    public const string BUY_FROZEN = "buy_frozen";
}
