/*
 * Answers the game's calls to the ad plug-in. The constructor ties each method name to a handler,
 * with consent and ad units adding theirs through AddConsentMethods and AddUnitMethods. Events go
 * back as JSON: Tell sends the plug-in's own callbacks, while CountImpression reports revenue to
 * AdReceiver. The lifetime revenue is kept in Prefs and so outlasts the object, unlike the started
 * flag and the mediation number.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorbel.Platform;

/// <summary>Stands in for the ad-mediation plug-in. Its ads are placeholders, and nothing leaves the machine.</summary>
/// <remarks>Every method may be called before the plug-in has started.</remarks>
[NativeClass("com.vexa.android.ads.VexaSdk")]
internal sealed partial class AdPlugin : NativeObject
{
    private const string LifetimeRevenueKey = "platform.ads.lifetimeRevenue";

    private bool _isStarted;
    private int _mediation;

    public AdPlugin()
        : base("ads")
    {
        Does("initializeSdk", _ => Start());
        Does("initializeSdkWithMediation", call => Start((int)call[0]!));
        // The default counts only until the plug-in has started; after that the current number
        // stays, and switchMediationPlatform is the call that changes it.
        Does("setDefaultMediationPlatform", call => _mediation = _isStarted ? _mediation : (int)call[0]!);
        Does("switchMediationPlatform", call => _mediation = (int)call[0]!);
        Answers("isSdkInitialized", _ => _isStarted);
        Answers("getSdkVersion", _ => "1.0.0-stand-in");
        Answers("getPlatform", _ => _mediation);
        Answers("getLtAdValue", _ => LifetimeRevenue);
        // With no other players to compare, nobody is ever among the top earners.
        Answers("getFrequencyOfEvent", _ => 0);
        Answers("getRcString", Remote<string>);
        Answers("getRcDouble", Remote<double>);
        Answers("getRcInt", Remote<int>);
        Answers("getRcBool", Remote<bool>);
        KeepsSwitch("setIsLogTaEvent", "isLogTaEvent");
        KeepsSwitch("setIsLogFirebaseAdImpressionEvent", "isLogFirebaseAdImpressionEvent");
        Accepts("enableDebug", "showMediationDebugger", "onRemoteConfigFetchCompleted", "setMute", "trackEvent");
        Accepts("setGameLevel", "setUserId", "setExtraParameter", "setDayCountSinceInstall", "setAdjustTokens");
        AddConsentMethods();
        AddUnitMethods();
    }

    /// <summary>
    /// Stored as culture-independent text with at most six decimals, so the sum is rounded at each
    /// write. Text that cannot be parsed reads as 0.
    /// </summary>
    private static double LifetimeRevenue
    {
        get =>
            double.TryParse(Prefs.GetString(LifetimeRevenueKey), CultureInfo.InvariantCulture, out var sum) ? sum : 0;
        set => Prefs.SetString(LifetimeRevenueKey, value.ToString("0.######", CultureInfo.InvariantCulture));
    }

    // The plug-in sees the remote values, but not the defaults that the game gives them.
    private static object? Remote<T>(object?[] call)
        where T : IParsable<T> =>
        T.TryParse(Settings.Find($"remote.{call[0]}"), CultureInfo.InvariantCulture, out var value) ? value : call[1];

    /// <summary>
    /// Each call has its own isOn, which the setter and getter share by capturing it. It is true
    /// until the game sets it, and it is not saved.
    /// </summary>
    private void KeepsSwitch(string setter, string getter)
    {
        var isOn = true;
        Does(setter, call => isOn = (bool)call[0]!);
        Answers(getter, _ => isOn);
    }

    private void Start(int? mediation = null)
    {
        // Starting without a number keeps the one set earlier.
        _mediation = mediation ?? _mediation;
        StandIn.Later(() => _isStarted = true);
        Tell("OnSdkInitializedCallback");
    }

    /// <summary>
    /// The type comes first, followed by the fields on the same level, as in
    /// {"type":"OnConsentCheckResult","isSubjectToGDPR":true}.
    /// </summary>
    private void Tell(string type, params JProperty[] fields) =>
        Send(
            "VexaSdkCallbacks",
            "OnVexaCallback",
            new JObject(new JProperty("type", type), fields).ToString(Formatting.None)
        );

    /// <summary>
    /// With a Revenue of 0.02, a banner's Worth of 0.05 makes an impression earn 0.001. The total
    /// is raised before the message is sent, so a game that asks for getLtAdValue on receiving it
    /// finds this impression included. The names revenue and adformat become the JSON keys.
    /// </summary>
    private void CountImpression(AdFormat format)
    {
        var revenue = AdSettings.Revenue * format.Worth;
        LifetimeRevenue += revenue;
        var message = JsonConvert.SerializeObject(new { revenue, adformat = format.RevenueName });
        Send(AdReceiver.Name, "OnAdImpressionRevenue", message);
    }
}
