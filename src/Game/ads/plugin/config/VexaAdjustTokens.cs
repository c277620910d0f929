/*
 * Collects up to eleven optional tokens through a nested builder and then freezes them. Each token
 * method copies the record with one token changed, stores the copy and returns the builder, so
 * calls chain. SetAdjustTokens later reads the properties and fills the plug-in's own builder from
 * them.
 */
namespace VexaSdk.Scripts.Bridges;

/// <summary>The attribution tokens of the revenue events that the plug-in reports by itself.</summary>
public sealed record VexaAdjustTokens
{
    /// <summary>
    /// Makes outside code start from Builder, which as a nested class may use the private members
    /// of its container.
    /// </summary>
    private VexaAdjustTokens() { }

    /// <summary>
    /// Null until its builder method is called; the private init keeps outside code from changing
    /// it, even through a with expression.
    /// </summary>
    public string? Top10Token { get; private init; }
    public string? Top20Token { get; private init; }
    public string? Top30Token { get; private init; }
    public string? Top40Token { get; private init; }
    public string? Top50Token { get; private init; }
    public string? Top60Token { get; private init; }
    public string? ADImpressionRevenueToken { get; private init; }
    public string? TotalAdsRevenue001Token { get; private init; }
    public string? TotalAdsRevenueFbToken { get; private init; }
    public string? TotalAdsRevenueMToken { get; private init; }
    public string? TotalAdsRevenueNToken { get; private init; }

    public sealed class Builder
    {
        private VexaAdjustTokens _tokens = new();

        /// <summary>
        /// A later call for the same token wins, and null clears it.
        /// </summary>
        public Builder TokenOfTop10(string? token) => Keep(_tokens with { Top10Token = token });

        public Builder TokenOfTop20(string? token) => Keep(_tokens with { Top20Token = token });

        public Builder TokenOfTop30(string? token) => Keep(_tokens with { Top30Token = token });

        public Builder TokenOfTop40(string? token) => Keep(_tokens with { Top40Token = token });

        public Builder TokenOfTop50(string? token) => Keep(_tokens with { Top50Token = token });

        public Builder TokenOfTop60(string? token) => Keep(_tokens with { Top60Token = token });

        public Builder TokenOfAdImpressionRevenue(string? token) =>
            Keep(_tokens with { ADImpressionRevenueToken = token });

        public Builder TokenOfTotalAdsRevenue001(string? token) =>
            Keep(_tokens with { TotalAdsRevenue001Token = token });

        public Builder TokenOfTotalAdsRevenueFb(string? token) => Keep(_tokens with { TotalAdsRevenueFbToken = token });

        public Builder TokenOfTotalAdsRevenueM(string? token) => Keep(_tokens with { TotalAdsRevenueMToken = token });

        public Builder TokenOfTotalAdsRevenueN(string? token) => Keep(_tokens with { TotalAdsRevenueNToken = token });

        /// <summary>
        /// May be called more than once. A later token call replaces the builder's record and
        /// leaves the one returned here as it was.
        /// </summary>
        public VexaAdjustTokens Build() => _tokens;

        private Builder Keep(VexaAdjustTokens tokens)
        {
            _tokens = tokens;
            return this;
        }
    }
}
