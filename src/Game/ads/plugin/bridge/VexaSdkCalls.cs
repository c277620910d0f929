/*
 * Turns typed C# calls into a method name and an argument array for the bridge. Call drops the
 * result, Ask casts it to the expected type, and enumerations cross as the integer codes of
 * Extensions. TBridge is the deriving class itself, so its static Invoke is reached through the
 * type, without an instance. The unit and reporting methods go the same way.
 */
using VexaSdk.Scripts.Constants;

namespace VexaSdk.Scripts.Bridges;

/// <summary>Every operation of the plug-in as one call by name. The bridge decides where the calls go.</summary>
/// <remarks>Nothing is checked or caught: a failure inside the plug-in reaches the caller.</remarks>
public abstract partial class VexaSdkCalls<TBridge> : VexaSdkBase
    where TBridge : IPluginBridge
{
    public static void InitializeSdk() => Call("initializeSdk");

    /// <summary>
    /// Has a plug-in name of its own instead of overloading initializeSdk. Max goes out as 0, Admob
    /// as 1.
    /// </summary>
    public static void InitializeSdk(Mediation mediation) => Call("initializeSdkWithMediation", mediation.ToInt());

    public static bool IsSdkInitialized() => Ask<bool>("isSdkInitialized");

    public static string GetSdkVersion() => Ask<string>("getSdkVersion");

    /// <summary>
    /// Asks the plug-in itself, unlike VexaAdSdk.GetMediation. Code 1 reads as Admob and any other
    /// as Max.
    /// </summary>
    public static Mediation GetMediation() => Ask<int>("getPlatform").ToMediation();

    public static void SetDefaultMediation(Mediation defaultMediation) =>
        Call("setDefaultMediationPlatform", defaultMediation.ToInt());

    public static void SwitchMediation(Mediation targetMediation) =>
        Call("switchMediationPlatform", targetMediation.ToInt());

    public static void EnableDebug(bool enable) => Call("enableDebug", enable);

    public static void ShowMediationDebugger() => Call("showMediationDebugger");

    /// <summary>
    /// The default goes along as an argument, so the fallback is chosen on the other side of the
    /// bridge.
    /// </summary>
    public static string GetRcString(string key, string defaultValue) => Ask<string>("getRcString", key, defaultValue);

    public static double GetRcDouble(string key, double defaultValue) => Ask<double>("getRcDouble", key, defaultValue);

    public static int GetRcInt(string key, int defaultValue) => Ask<int>("getRcInt", key, defaultValue);

    public static bool GetRcBool(string key, bool defaultValue) => Ask<bool>("getRcBool", key, defaultValue);

    public static void OnRemoteConfigFetchCompleted() => Call("onRemoteConfigFetchCompleted");

    public static void SetGameLevel(int currentLevel) => Call("setGameLevel", currentLevel);

    public static void SetUserId(string userIdentifier) => Call("setUserId", userIdentifier);

    public static void SetExtraParameter(string key, string value) => Call("setExtraParameter", key, value);

    public static void SetDayCountSinceInstall(int dayCount) => Call("setDayCountSinceInstall", dayCount);

    public static void SetMute(bool mute) => Call("setMute", mute);

    public static void InitConsentManager(GdprTool defaultGdprTool, string privacyPolicyLink) =>
        Call("initConsentManager", defaultGdprTool.ToInt(), privacyPolicyLink);

    public static bool IsSubjectToGdpr() => Ask<bool>("isSubjectToGDPR");

    public static bool ShowConsentDialog(bool force) => Ask<bool>("showConsentDialog", force);

    public static void SetHasUserConsent(bool hasUserConsent) => Call("setHasUserConsent", hasUserConsent);

    private static void Call(string method, params object?[] arguments) => TBridge.Invoke(method, arguments);

    /// <summary>
    /// The cast must meet the exact boxed type: a boxed 0.0 suits a request for double, whereas a
    /// boxed int 0 throws InvalidCastException. Null throws for a value type but passes through as
    /// a string.
    /// </summary>
    private static T Ask<T>(string method, params object?[] arguments) => (T)TBridge.Invoke(method, arguments)!;
}
