using VexaSdk.Scripts.Constants;

namespace VexaSdk.Scripts.Bridges;

/// <summary>A bridge with no plug-in behind it. Every format reads as switched off, so no ad ever starts.</summary>
public sealed class VexaSdkEditor : VexaSdkCalls<VexaSdkEditor>, IPluginBridge
{
    private static VexaSdkCallbacks? _receiver;

    public static void EnableFBEvents(bool enable) { }

    /// <summary>Drops the event without looking at its parameters.</summary>
    public static new void TrackEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) { }

    static object? IPluginBridge.Invoke(string method, object?[] arguments)
    {
        _receiver ??= InitCallbacks();
        return method switch
        {
            "getPlatform" => Mediation.Max.ToInt(),
            "getSdkVersion" => "no plug-in",
            "getFrequencyOfEvent" => -1,
            "getLtAdValue" => 0.0,
            "getRcString" or "getRcDouble" or "getRcInt" => arguments[1],
            _ => false,
        };
    }
}
