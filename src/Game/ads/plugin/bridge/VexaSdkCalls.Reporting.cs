/*
 * Reports revenue and analytics data through the plug-in, using the same Call and Ask as the rest
 * of the class. Plain switches and queries go straight through, while tokens and event parameters
 * are first rebuilt as objects the plug-in can take: its own token class and an Android Bundle.
 */
using VexaSdk.Scripts.Constants;

namespace VexaSdk.Scripts.Bridges;

public abstract partial class VexaSdkCalls<TBridge>
{
    public static void SetIsLogTaEvent(bool isLog) => Call("setIsLogTaEvent", isLog);

    public static bool IsLogTaEvent() => Ask<bool>("isLogTaEvent");

    public static void SetIsLogFirebaseAdImpressionEvent(bool isLog) =>
        Call("setIsLogFirebaseAdImpressionEvent", isLog);

    public static bool IsLogFirebaseAdImpressionEvent() => Ask<bool>("isLogFirebaseAdImpressionEvent");

    /// <summary>
    /// Codes start at 1, so Top30 is asked for as 3; an undefined value goes out as -1.
    /// </summary>
    public static int GetFrequencyOfEvent(CountedEvent eventIndex) =>
        Ask<int>("getFrequencyOfEvent", eventIndex.ToInt());

    public static double GetLtAdValue() => Ask<double>("getLtAdValue");

    /// <summary>
    /// Each pair names a builder method and the token for it. A new token needs its pair here, or
    /// it does not reach the plug-in.
    /// </summary>
    public static void SetAdjustTokens(VexaAdjustTokens adjustTokens)
    {
        (string Setter, string? Token)[] slots =
        [
            ("tokenOfTop10", adjustTokens.Top10Token),
            ("tokenOfTop20", adjustTokens.Top20Token),
            ("tokenOfTop30", adjustTokens.Top30Token),
            ("tokenOfTop40", adjustTokens.Top40Token),
            ("tokenOfTop50", adjustTokens.Top50Token),
            ("tokenOfTop60", adjustTokens.Top60Token),
            ("tokenOfAdImpressionRevenue", adjustTokens.ADImpressionRevenueToken),
            ("tokenOfTotalAdsRevenue001", adjustTokens.TotalAdsRevenue001Token),
            ("tokenOfTotalAdsRevenueFB", adjustTokens.TotalAdsRevenueFbToken),
            ("tokenOfTotalAdsRevenueM", adjustTokens.TotalAdsRevenueMToken),
            ("tokenOfTotalAdsRevenueN", adjustTokens.TotalAdsRevenueNToken),
        ];
        var builder = NativeClasses.New("com.vexa.android.ads.VexaAdjustTokens$Builder");
        // A null token is handed over like any other. The builder returned by each call is the one
        // used next.
        foreach (var (setter, token) in slots)
            builder = builder.Call<NativeObject>(setter, token);
        Call("setAdjustTokens", builder.Call<object>("build"));
    }

    public static void TrackEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        Call("trackEvent", eventName, parameters is null ? null : ToBundle(parameters));

    private static NativeObject ToBundle(IReadOnlyDictionary<string, object?> parameters)
    {
        var bundle = NativeClasses.New("android.os.Bundle");
        foreach (var (key, value) in parameters)
        {
            // The runtime type picks the method: 5 goes through putInt, 5L through putLong, 5.0
            // through putDouble. A null value matches no type and throws.
            var put = value switch
            {
                string => "putString",
                int => "putInt",
                long => "putLong",
                float => "putFloat",
                double => "putDouble",
                bool => "putBoolean",
                _ => throw new ArgumentException("Only string、int、long、float、double、bool are supported"),
            };
            bundle.Call(put, key, value);
        }
        return bundle;
    }
}
