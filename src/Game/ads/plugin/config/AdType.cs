/*
 * Gives each ad format a nested class, most with ready-made instances that serve as keys in
 * AdConfig. A second Banner created with the value Default is not Banner.Default and finds no unit
 * there.
 */
namespace VexaSdk.Scripts.Data;

/// <summary>What the game asks for, in place of a unit id. Types are compared by identity.</summary>
public class AdType(string value)
{
    /// <summary>
    /// Banner.Default reads Banner_Default, from the runtime class and the value.
    /// </summary>
    public override string ToString() => $"{GetType().Name}_{value}";

    public sealed class Banner(string value) : AdType(value)
    {
        public static readonly Banner Default = new("Default");
    }

    public sealed class Interstitial(string value) : AdType(value)
    {
        public static readonly Interstitial Default = new("Default");
        /// <summary>
        /// AdConfig has no unit for this type, so GetAdData returns null.
        /// </summary>
        public static readonly Interstitial Open = new("Open");
    }

    public sealed class OpenAd(string value) : AdType(value);

    public sealed class RewardedVideo(string value) : AdType(value)
    {
        public static readonly RewardedVideo MainRewarded = new("MainRewarded");
    }

    public sealed class MRec(string value) : AdType(value)
    {
        public static readonly AdType Default = new MRec("Default");
    }
}
