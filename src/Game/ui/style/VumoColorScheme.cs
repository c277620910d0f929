/*
 * Keeps the palette as an ordered list that is searched from the front by key, position or colour.
 * Default asks Assets for the same resource name that marks Shipped, which builds the list.
 * GetColorIndex and GetColor(int) exchange positions in that list, so its order is part of the
 * contract.
 */
namespace Vumo;

/// <summary>The kit's named colours.</summary>
public sealed class VumoColorScheme
{
    private const string ResourceName = "VumoColorScheme";

    public static VumoColorScheme Default => Assets.Get<VumoColorScheme>(ResourceName);

    /// <summary>
    /// Add new colours at the end: an insertion shifts the index of each later entry.
    /// </summary>
    public List<ColorKeyValuePair> ColorScheme { get; } =
    [
        new("default", ColorUtils.RGB(0xFFFFFF)),
        new("grey110", ColorUtils.RGB(0x000000)),
        new("grey100", ColorUtils.RGB(0x333333)),
        new("grey90", ColorUtils.RGB(0x3D3D3D)),
        new("grey80", ColorUtils.RGB(0x666666)),
        new("grey70", ColorUtils.RGB(0xA6A6A6)),
        new("grey60", ColorUtils.RGB(0xC2C2C2)),
        new("grey50", ColorUtils.RGB(0xCCCCCC)),
        new("grey40", ColorUtils.RGB(0xD6D6D6)),
        new("grey30", ColorUtils.RGB(0xE9E9E9)),
        new("grey20", ColorUtils.RGB(0xF0F0F0)),
        new("grey10", ColorUtils.RGB(0xF8F8F8)),
        new("grey00", ColorUtils.RGB(0xFFFFFF)),
        new("blue100", ColorUtils.RGB(0x0D7BE1)),
        new("blue100f", ColorUtils.RGB(0x1877F2)),
        new("blue90", ColorUtils.RGB(0x4B9FFB)),
        new("blue80", ColorUtils.RGB(0x5EB6FF)),
        new("green110", ColorUtils.RGB(0x1B5E20)),
        new("green100", ColorUtils.RGB(0x35AB09)),
        new("green90", ColorUtils.RGB(0x33C509)),
        new("green90m", ColorUtils.RGB(0x57B57B)),
        new("orange110", ColorUtils.RGB(0xBF360C)),
        new("orange100", ColorUtils.RGB(0xE37819)),
        new("orange90", ColorUtils.RGB(0xFB8B00)),
        new("orange80", ColorUtils.RGB(0xFFC331)),
        new("yellow110", ColorUtils.RGB(0xA95F00)),
        new("yellow100", ColorUtils.RGB(0xFDD735)),
        new("pink110", ColorUtils.RGB(0x880E4F)),
        new("pink100", ColorUtils.RGB(0xEB3F79)),
        new("pink90", ColorUtils.RGB(0xFF3F71)),
        new("red100", ColorUtils.RGB(0xFF1149)),
    ];

    /// <summary>
    /// Keys match exactly, case included. An unknown key gives the empty pair, so the result is
    /// default(Color) and not the "default" entry.
    /// </summary>
    public Color GetColor(string key) => ColorScheme.Find(pair => pair.Key == key).Value;

    /// <summary>
    /// An index outside the list, such as the -1 of GetColorIndex, gives default(Color) and no
    /// exception.
    /// </summary>
    public Color GetColor(int index) => ColorScheme.ElementAtOrDefault(index).Value;

    public List<string> GetColorSchemeNames() => ColorScheme.ConvertAll(pair => pair.ToString());

    /// <summary>
    /// Compares all four channels with a small tolerance and takes the first hit: white is both
    /// "default" at 0 and "grey00" at 12, so it answers 0. No match gives -1.
    /// </summary>
    public int GetColorIndex(Color color) =>
        ColorScheme.FindIndex(pair => Vector4.DistanceSquared(Channels(pair.Value), Channels(color)) < 1e-10f);

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);

    [Asset(ResourceName)]
    internal static VumoColorScheme Shipped() => new();
}
