/*
 * Hands the game's settings and questions to the static methods of VexaSdkAndroid, which send each
 * on to the plug-in by name. The first call to get there, from here or elsewhere, makes the bridge
 * connect and create the receiver for the plug-in's messages. Two members differ from plain
 * forwarding: GetMediation reads the ad handler, and EnableDebug also switches the log on this
 * side.
 */
using VexaSdk.Scripts.Bridges;
using VexaSdk.Scripts.Constants;
using VexaSdk.Scripts.Utils;

namespace VexaSdk.Scripts;

/// <summary>The plug-in's settings and queries that concern no single unit; for ads see <see cref="VexaAdHandler"/>.</summary>
public static class VexaAdSdk
{
    public static bool IsSdkInitialized() => VexaSdkAndroid.IsSdkInitialized();

    public static string GetSdkVersion() => VexaSdkAndroid.GetSdkVersion();

    /// <summary>
    /// Comes from the handler's own field, not from the plug-in. AdConfig selects its units by this
    /// answer, so they follow the handler.
    /// </summary>
    public static Mediation GetMediation() => VexaAdHandler.Instance.currentmeidation;

    public static void SetDefaultMediation(Mediation defaultMediation) =>
        VexaSdkAndroid.SetDefaultMediation(defaultMediation);

    public static void SwitchMediation(Mediation targetMediation) => VexaSdkAndroid.SwitchMediation(targetMediation);

    public static void EnableDebug(bool enable)
    {
        // VexaLogger keeps its own flag, so the two logs must be switched together.
        VexaLogger.LogEnabled = enable;
        VexaSdkAndroid.EnableDebug(enable);
    }

    public static void ShowMediationDebugger() => VexaSdkAndroid.ShowMediationDebugger();

    public static void SetAdjustTokens(VexaAdjustTokens adjustTokens) => VexaSdkAndroid.SetAdjustTokens(adjustTokens);

    /// <summary>
    /// Top10 travels as 1 and Top60 as 6; the answer is the plug-in's count.
    /// </summary>
    public static int GetFrequencyOfEvent(CountedEvent eventIndex) => VexaSdkAndroid.GetFrequencyOfEvent(eventIndex);

    public static double GetLtAdValue() => VexaSdkAndroid.GetLtAdValue();

    public static void SetGameLevel(int currentLevel) => VexaSdkAndroid.SetGameLevel(currentLevel);

    public static void SetUserId(string userIdentifier) => VexaSdkAndroid.SetUserId(userIdentifier);

    public static void SetExtraParameter(string key, string value) => VexaSdkAndroid.SetExtraParameter(key, value);

    public static void SetDayCountSinceInstall(int dayCount) => VexaSdkAndroid.SetDayCountSinceInstall(dayCount);

    public static void SetMute(bool mute) => VexaSdkAndroid.SetMute(mute);

    public static bool IsSubjectToGdpr() => VexaSdkAndroid.IsSubjectToGdpr();

    public static bool ShowConsentDialog(bool force) => VexaSdkAndroid.ShowConsentDialog(force);

    public static void SetHasUserConsent(bool isConsent) => VexaSdkAndroid.SetHasUserConsent(isConsent);

    public static void SetIsLogTaEvent(bool isLog) => VexaSdkAndroid.SetIsLogTaEvent(isLog);

    public static bool IsLogTaEvent() => VexaSdkAndroid.IsLogTaEvent();

    public static void SetIsLogFirebaseAdImpressionEvent(bool isLog) =>
        VexaSdkAndroid.SetIsLogFirebaseAdImpressionEvent(isLog);

    public static bool IsLogFirebaseAdImpressionEvent() => VexaSdkAndroid.IsLogFirebaseAdImpressionEvent();

    /// <summary>
    /// Values may be string, int, long, float, double or bool; another type or a null value throws
    /// before the event is sent. A null dictionary is passed on as null.
    /// </summary>
    public static void TrackEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        VexaSdkAndroid.TrackEvent(eventName, parameters);

    public static void OnRemoteConfigFetchCompleted() => VexaSdkAndroid.OnRemoteConfigFetchCompleted();
}
