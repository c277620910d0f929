/*
 * Puts the ad code into its various states for the gallery. The interstitial and video pages first
 * await Loaded, which polls the ad handler, and only then ask for the ad; the others call straight
 * away. What a page needs beforehand, such as a setting, a scene or a level, stands in its
 * attribute rather than in its body.
 */
using Kelpo.Scripts.Ad;
using VexaSdk.Scripts;
using VexaSdk.Scripts.Bridges;
using VexaSdk.Scripts.Constants;
using VexaSdk.Scripts.Data;

namespace Zorbel.Dev;

internal static class AdPages
{
    [GalleryPage("Ads/Interstitial")]
    internal static async Task Interstitial(Stage _)
    {
        await Loaded(AdType.Interstitial.Default);
        VexaAdHandler.Instance.ShowAd(AdType.Interstitial.Default);
    }

    [GalleryPage("Ads/Video", Notch = true)]
    private static async Task Video(Stage _)
    {
        // Without this wait the request could come before there is an ad to play.
        await Loaded(AdType.RewardedVideo.MainRewarded);
        Managers.Ads.ShowRewardVideo(AdUnit.DoubleBox, null);
    }

    [GalleryPage("Ads/VideoEnded")]
    internal static Task VideoEnded(Stage stage)
    {
        // Plays the same video as the page above; only the later shot differs.
        stage.ShotAfter = 6;
        return Video(stage);
    }

    [GalleryPage("Ads/Waiting", Settings = ["ads.fill=false"])]
    internal static void Waiting(Stage _) => Managers.Ads.ShowRewardVideo(AdUnit.DoubleBox, null);

    [GalleryPage("Ads/NotReady")]
    internal static void NotReady(Stage _) => new AdDelegate().ShowRewardFailToast();

    [GalleryPage("Ads/Consent", Settings = ["ads.subjectToConsent=true"])]
    internal static void Consent(Stage _) => Managers.Ads.ShowPendingGdprDialog();

    /// <summary>
    /// Two pages share this method, and the attributes alone decide the scene and level.
    /// </summary>
    [GalleryPage(
        "Ads/BannerAtHome",
        Scene = Quillmoor.SceneHelper.HOME_SCENE_NAME,
        Level = 8,
        Settings = ["ads.banner=true"]
    )]
    [GalleryPage(
        "Ads/BannerInLevel",
        Scene = Quillmoor.SceneHelper.GAME_SCENE_NAME,
        Level = 24,
        Settings = ["ads.banner=true"]
    )]
    internal static void Banner(Stage stage) => stage.ShotAfter = 4;

    [GalleryPage("Ads/MRec")]
    internal static void MRec(Stage _)
    {
        VexaSdkAndroid.LoadMRec("sample", AdPosition.BottomCenter, null);
        VexaSdkAndroid.ShowMRec("sample", null);
    }

    private static Task Loaded(AdType type) => Wait.Until(() => VexaAdHandler.Instance.IsAdLoaded(type));
}
