namespace Zorbel.Platform;

/// <summary>Stands in for the link through which the ad plug-ins report to game analytics.</summary>
[NativeClass("com.zelvora.ad.TAPlugin")]
internal sealed class AdAnalytics : NativeObject
{
    public AdAnalytics()
        : base("ad-analytics") => Accepts("initialize");
}
