using Vumo;

/// <summary>The invitation to the unicorn race in the booster dialog. The race is not running yet, so it is empty.</summary>
public sealed class UnicornOpenBanner : BoosterEventBaseBanner
{
    public static Task<UnicornOpenBanner> Show(
        Node parent,
        Dialog? dialog,
        DialogContent content,
        Action onClaimRewardsCallback
    ) => Empty<UnicornOpenBanner>(parent);
}
