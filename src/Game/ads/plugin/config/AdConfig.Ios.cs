/*
 * Lists the app id and ad units for iOS: a banner, an interstitial and a rewarded video for Max,
 * then the same three for Admob. The lookups in AdConfig search AndroidUnits and do not touch this
 * list.
 */
using VexaSdk.Scripts.Constants;

namespace VexaSdk.Scripts.Data;

// For a build on the other phone platform; this one reads none of it.
public static partial class AdConfig
{
    public static string IosAppId => ProjectConstants.APPLE_ID;

    /// <summary>
    /// Built by the static initializer, whereas AndroidUnits waits for its first read. Ids joined
    /// by commas form one unit.
    /// </summary>
    public static IReadOnlyList<AdData> IosUnits { get; } =
    [
        new BannerData(AdType.Banner.Default, "ba71eecbdffc0f97", Mediation.Max),
        new InterstitialData(
            AdType.Interstitial.Default,
            "640991eed8675fee,88a42f447182d1c4,ccf2f250718eca1f",
            Mediation.Max
        ),
        new RewardedVideoData(
            AdType.RewardedVideo.MainRewarded,
            "5f24fb2784318657,56c21747dfde3514,435f8e8ba9e98316",
            Mediation.Max
        ),
        new BannerData(AdType.Banner.Default, "sample-app-0000000000000001/2000000001", Mediation.Admob),
        new InterstitialData(AdType.Interstitial.Default, "sample-app-0000000000000001/2000000002", Mediation.Admob),
        new RewardedVideoData(
            AdType.RewardedVideo.MainRewarded,
            "sample-app-0000000000000001/2000000003",
            Mediation.Admob
        ),
    ];
}
