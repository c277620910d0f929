/*
 * Describes one named text style; its printed form marks bold with a B.
 */
namespace Vumo;

public readonly record struct VumoTextConfig(string? Key, int FontSize, bool Bold, Color Color)
{
    public override string ToString() => $"{Key} ({FontSize}{(Bold ? " B " : " ")}{ColorUtils.ToHex(Color)})";
}
