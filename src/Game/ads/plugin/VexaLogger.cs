namespace VexaSdk.Scripts.Utils;

/// <summary>The plug-in's debug log, silent until <see cref="VexaAdSdk.EnableDebug"/> switches it on.</summary>
public static class VexaLogger
{
    public const string SdkTag = "VEXA_AD_SDK";

    public static bool LogEnabled { get; internal set; }

    public static void D(string message)
    {
        if (LogEnabled)
            Log.Info($"Debug [{SdkTag}] {message}");
    }

    public static void E(string message) => D(message);
}
