/*
 * Carries five format switches, which VexaAdHandler fills from remote configuration and checks
 * before each load. Every Builder step replaces its record with a changed copy, so a record
 * already returned by Build never changes. A format that is not set stays enabled.
 */
namespace VexaSdk.Scripts;

/// <summary>The formats that the plug-in's remote configuration allows.</summary>
public sealed record VexaEnabledAdFormats
{
    /// <summary>
    /// Leaves the nested Builder as the way for other code to obtain an instance.
    /// </summary>
    private VexaEnabledAdFormats() { }

    public bool IsBannerEnabled { get; private init; } = true;
    public bool IsMRecEnabled { get; private init; } = true;
    public bool IsInterEnabled { get; private init; } = true;
    public bool IsOpenEnabled { get; private init; } = true;
    public bool IsRewardedEnabled { get; private init; } = true;

    /// <summary>
    /// When this is false, InitSDK returns without starting the plug-in.
    /// </summary>
    public bool IsAnyEnabled() =>
        IsBannerEnabled || IsMRecEnabled || IsInterEnabled || IsOpenEnabled || IsRewardedEnabled;

    public sealed class Builder
    {
        private VexaEnabledAdFormats _formats = new();

        public Builder BannerEnabled(bool enabled) => Keep(_formats with { IsBannerEnabled = enabled });

        public Builder MRecEnabled(bool enabled) => Keep(_formats with { IsMRecEnabled = enabled });

        public Builder InterEnabled(bool enabled) => Keep(_formats with { IsInterEnabled = enabled });

        public Builder OpenEnabled(bool enabled) => Keep(_formats with { IsOpenEnabled = enabled });

        public Builder RewardedEnabled(bool enabled) => Keep(_formats with { IsRewardedEnabled = enabled });

        public VexaEnabledAdFormats Build() => _formats;

        /// <summary>
        /// Stores the copy and returns the same builder, so that calls can be chained.
        /// </summary>
        private Builder Keep(VexaEnabledAdFormats formats)
        {
            _formats = formats;
            return this;
        }
    }
}
