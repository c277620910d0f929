/// <summary>What every power rush banner has: the red background and the round's countdown.</summary>
public abstract class PowerRushBaseBanner : RaceCountdownBanner
{
    protected const string Background = "PowerRush/Sprites/bg_banner.png";

    protected static PowerRushManager PowerRush => Managers.PowerRush;

    protected override IRace Race => PowerRush;
}
