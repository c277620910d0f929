/*
 * Pairs a colour with its key and prints both, the colour as hex.
 */
namespace Vumo;

public readonly record struct ColorKeyValuePair(string Key, Color Value)
{
    public override string ToString() => $"{Key} {ColorUtils.ToHex(Value)}";
}
