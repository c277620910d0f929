/// <summary>Fixed gains: seconds on the level timer, and coins.</summary>
public static class Gain
{
    public const int TIME_CLOCK = 10;
    public const int TIME_BOOSTER = 30;
    public const int TIME_REVIVE = 60;
    public const int COIN_REWARD_VIDEO = 100;
    public const int COIN_REWARD_DONE1 = 10;
    public const int COIN_REWARD_DONE2 = 20;
    public const int COIN_REWARD_DONE3 = 30;
    public const int COIN_MULTIPLE_BASE = 5;
    public const int COIN_KEY_HUNTER_BASE = 2;
}
