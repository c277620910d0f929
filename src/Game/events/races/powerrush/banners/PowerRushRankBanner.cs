/// <summary>The standings of the power rush in the booster dialog. The race is not running yet, so it is empty.</summary>
public sealed class PowerRushRankBanner : BoosterEventBaseBanner
{
    public static Task<PowerRushRankBanner> Create(Node parent) => Empty<PowerRushRankBanner>(parent);
}
