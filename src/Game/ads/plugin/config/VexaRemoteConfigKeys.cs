/*
 * Names the remote configuration entries read when the ads start: one number that selects the
 * mediation and five format switches, each read with true as its default.
 */
namespace VexaSdk.Scripts.Constants;

/// <summary>The keys of the plug-in's own remote configuration.</summary>
public static class VexaRemoteConfigKeys
{
    public const string MediationStyle = "ad_md_style";
    public const string EnableBanner = "adsdk_enable_banner";
    public const string EnableMRec = "adsdk_enable_mrec";
    public const string EnableInterstitial = "adsdk_enable_interstitial";
    public const string EnableRewarded = "adsdk_enable_rewarded";
    public const string EnableOpenAds = "adsdk_enable_open_ads";
}
