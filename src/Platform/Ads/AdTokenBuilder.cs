namespace Zorbel.Platform;

/// <summary>Collects the attribution tokens for <see cref="AdPlugin"/>.</summary>
[NativeClass("com.vexa.android.ads.VexaAdjustTokens$Builder")]
internal sealed class AdTokenBuilder : NativeObject
{
    private static readonly string[] Slots =
    [
        "Top10",
        "Top20",
        "Top30",
        "Top40",
        "Top50",
        "Top60",
        "AdImpressionRevenue",
        "TotalAdsRevenue001",
        "TotalAdsRevenueFB",
        "TotalAdsRevenueM",
        "TotalAdsRevenueN",
    ];

    /// <summary>The event that each slot's token stands for, since the tokens themselves stay out of the log.</summary>
    private readonly Dictionary<string, string?> _events = [];

    public AdTokenBuilder()
    {
        foreach (var slot in Slots)
            Answers($"tokenOf{slot}", call => Keep(slot, (string?)call[0]));
        Answers("build", _ => _events);
    }

    private AdTokenBuilder Keep(string slot, string? token)
    {
        _events[slot] = Attribution.EventTokens.FirstOrDefault(pair => pair.Value == token).Key;
        return this;
    }
}
