/*
 * Keeps the table of ad units and finds entries in it by type or by id. Each lookup first narrows
 * the table to the mediation that VexaAdSdk.GetMediation reports at that moment, so the same
 * question can get another answer after a switch. With Max in use, Banner.Default gives the Max
 * banner; with Admob, the Admob one.
 */
using VexaSdk.Scripts.Constants;

namespace VexaSdk.Scripts.Data;

/// <summary>The ad units of this build. Every id is made up and belongs to no account.</summary>
public static partial class AdConfig
{
    /// <summary>The game has no app-open unit, so the app-open plug-in stays off unless both ids are set.</summary>
    public static string AndroidOpenAdAdmobId => Settings.GetString("ads.openAd.admobId");

    /// <inheritdoc cref="AndroidOpenAdAdmobId"/>
    public static string AndroidOpenAdMaxId => Settings.GetString("ads.openAd.maxId");

    /// <summary>
    /// Built on first read and kept, so later readers share one list.
    /// </summary>
    private static List<AdData> AndroidUnits =>
        field ??= [
            new BannerData(AdType.Banner.Default, "632e9b86b9cad722", Mediation.Max),
            new InterstitialData(
                AdType.Interstitial.Default,
                "b2a90c0dd3bb2a1e,bf05992ed42a6a76,027b6b8ea5210ddc,1a2eab96df36ba67,"
                    + "f43a4e5e6ecb3202,a139253a1f9b87fe,d09fa8a2bc1895ae,e42d9dd494cb3893",
                Mediation.Max
            ),
            new RewardedVideoData(
                AdType.RewardedVideo.MainRewarded,
                "2717fd0dbb0c3c55,2d3d82a80d40cb62,89b79b327ccd7b16,1dfac5c155d221d5,"
                    + "e5d3efebeef4dc52,e78e74a84be3dc83,a44d41df468c0a3e,6f7a03452619fd9f",
                Mediation.Max
            ),
            new BannerData(AdType.Banner.Default, "sample-app-0000000000000001/1000000001", Mediation.Admob),
            new InterstitialData(
                AdType.Interstitial.Default,
                "sample-app-0000000000000001/1000000002",
                Mediation.Admob
            ),
            new RewardedVideoData(
                AdType.RewardedVideo.MainRewarded,
                "sample-app-0000000000000001/1000000003",
                Mediation.Admob
            ),
        ];

    /// <summary>
    /// Hands out the shared list itself; adding or removing entries changes later lookups too.
    /// </summary>
    public static List<AdData> AdUnitConfigArray() => AndroidUnits;

    /// <summary>
    /// A new list each time, so changing it leaves the table alone.
    /// </summary>
    public static List<AdData> CurrMediationAdUnitConfigArray() =>
        AndroidUnits.FindAll(unit => unit.Mediation == VexaAdSdk.GetMediation());

    public static List<AdData> OppMediationAdUnitConfigArray() =>
        AndroidUnits.FindAll(unit => unit.Mediation != VexaAdSdk.GetMediation());

    /// <summary>
    /// Null when the current mediation has no such unit, and for a null type.
    /// </summary>
    public static AdData? GetAdData(AdType? adType) =>
        CurrMediationAdUnitConfigArray().Find(unit => unit.AdType == adType);

    /// <summary>
    /// The id must be the full joined text. One id out of a comma-separated group finds nothing,
    /// nor does an id of the other mediation.
    /// </summary>
    public static AdData? GetAdDataById(string adUnitId) =>
        CurrMediationAdUnitConfigArray().Find(unit => unit.Id == adUnitId);

    public static AdType? GetAdTypeById(string adUnitId) => GetAdDataById(adUnitId)?.AdType;
}
