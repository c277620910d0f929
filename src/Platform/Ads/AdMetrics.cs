namespace Zorbel.Platform;

/// <summary>Tells how high a banner is, in density-independent units.</summary>
[NativeClass("com.zelvora.utils.AdUtils")]
internal sealed class AdMetrics : NativeObject
{
    public AdMetrics()
        : base("ad-metrics") => Answers("getBannerHeight", _ => AdStrip.BannerHeightDp);
}
