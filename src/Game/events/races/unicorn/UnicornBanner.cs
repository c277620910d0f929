/// <summary>The standings of the unicorn race in the booster dialog. The race is not running yet, so it is empty.</summary>
public sealed class UnicornBanner : BoosterEventBaseBanner
{
    public static Task<UnicornBanner> Show(Node parent) => Empty<UnicornBanner>(parent);
}
