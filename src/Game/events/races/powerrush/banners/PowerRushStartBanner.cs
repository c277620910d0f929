using Vumo;

/// <summary>The invitation to the power rush in the booster dialog. The race is not running yet, so it is empty.</summary>
public sealed class PowerRushStartBanner : BoosterEventBaseBanner
{
    public static Task<PowerRushStartBanner> Create(
        Node parent,
        Dialog? dialog,
        DialogContent content,
        Action onClaimRewardsCallback
    ) => Empty<PowerRushStartBanner>(parent);
}
