namespace Zorbel.Platform;

/// <summary>A kind of ad unit.</summary>
/// <param name="Name">As it stands in the names of the plug-in's methods and messages.</param>
/// <param name="RevenueName">As it stands in a revenue message.</param>
/// <param name="Worth">An impression's share of <see cref="AdSettings.Revenue"/>.</param>
internal sealed record AdFormat(string Name, string RevenueName, double Worth = 1)
{
    public static readonly AdFormat Interstitial = new("Interstitial", "INTER");
    public static readonly AdFormat OpenAd = new("OpenAd", "APP_OPEN");
    public static readonly AdFormat Rewarded = new("Rv", "REWARDED");
    public static readonly AdFormat Banner = new("Banner", "BANNER", Worth: 0.05);
    public static readonly AdFormat MRec = new("MRec", "MREC", Worth: 0.1);
}
