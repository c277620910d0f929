/// <summary>
/// Converts colours from hex strings and packed integers, and back to hex.
/// </summary>
public static class ColorUtils
{
    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; anything else gives transparent black.</summary>
    public static Color FromString(string? colorStr) => Color.TryParse(colorStr, out var color) ? color : Color.Clear;

    public static Color RGB(int rgb) => Color.Rgb(rgb);

    /// <summary>
    /// Alpha is the lowest byte: 0xFF000080 splits into 0xFF0000 and 128/255.
    /// </summary>
    public static Color RGBA(uint rgba) => Color.Rgb((int)(rgba >> 8), (rgba & 0xFF) / 255f);

    /// <summary>
    /// Gives six digits without "#"; alpha is dropped.
    /// </summary>
    public static string ToHex(Color color) => Convert.ToHexString([Byte(color.R), Byte(color.G), Byte(color.B)]);

    private static byte Byte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
