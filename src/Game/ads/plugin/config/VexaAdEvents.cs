/*
 * Names the reported revenue events: six for daily percentiles and four for impression or total
 * revenue. VexaAdjustTokens holds a token slot for each.
 */
namespace VexaSdk.Scripts.Constants;

/// <summary>The revenue events that the plug-in reports to the attribution service by itself.</summary>
public static class VexaAdEvents
{
    public const string Top10 = "AdLTV_OneDay_Top10Percent";
    public const string Top20 = "AdLTV_OneDay_Top20Percent";
    public const string Top30 = "AdLTV_OneDay_Top30Percent";
    public const string Top40 = "AdLTV_OneDay_Top40Percent";
    public const string Top50 = "AdLTV_OneDay_Top50Percent";
    public const string Top60 = "AdLTV_OneDay_Top60Percent";
    public const string AdImpressionRevenue = "Ad_Impression_Revenue";
    public const string TotalAdsRevenue001 = "Total_Ads_Revenue_001";
    /// <summary>
    /// The ending is a lower-case m, though the matching token setter is spelled with M.
    /// </summary>
    public const string TotalAdsRevenueM = "Total_Ads_Revenue_m";
    public const string TotalAdsRevenueN = "Total_Ads_Revenue_n";
}
