/// <summary>One of the game's colour families; every themed piece of the kit comes in each.</summary>
/// <param name="Name">The suffix of the pictures in this hue.</param>
public sealed record Hue(string Name, Color Top, Color Bottom, Color Lip, Color Outline)
{
    /// <summary>The main action.</summary>
    public static readonly Hue Green = Of("green", 0x9BEA48, 0x45BD22, 0x2F8F17, 0x1D6210);

    /// <summary>Frames and second actions.</summary>
    public static readonly Hue Blue = Of("blue", 0x5CC2FF, 0x2C86EC, 0x1F62BE, 0x173F86);

    /// <summary>Ribbons, coins and prizes.</summary>
    public static readonly Hue Gold = Of("gold", 0xFFE264, 0xFFAE1F, 0xDB7C0C, 0x8F4A05);

    /// <summary>Closing, badges and hard levels.</summary>
    public static readonly Hue Red = Of("red", 0xFF8A86, 0xF0405A, 0xBB2444, 0x7C1533);

    /// <summary>Expert levels and the pass.</summary>
    public static readonly Hue Purple = Of("purple", 0xCC8CFF, 0x9548EE, 0x6F2DC0, 0x471A84);

    /// <summary>Insets and cards.</summary>
    public static readonly Hue Cream = Of("cream", 0xFFFBEF, 0xFBE9C2, 0xD9B77C, 0x7A4A1E);

    /// <summary>What is locked or switched off.</summary>
    public static readonly Hue Grey = Of("grey", 0xD5DDEB, 0x9DAAC4, 0x76839F, 0x4A5573);

    // The colours of single offers; they come only as a frame, a ribbon, a card and a widget.
    public static readonly Hue Pink = Of("pink", 0xFFA9DA, 0xF55CAB, 0xC93686, 0x851B57);
    public static readonly Hue Teal = Of("teal", 0x6FEBD3, 0x1DB7B0, 0x12898C, 0x0B575F);
    public static readonly Hue Orange = Of("orange", 0xFFBE6B, 0xF47F2B, 0xC4571A, 0x7D3410);
    public static readonly Hue Indigo = Of("indigo", 0x8484FF, 0x4B42D6, 0x332BA5, 0x1E1968);

    /// <summary>The key of a kit shape, such as "button" or "tile", in this hue.</summary>
    public string Picture(string shape) => $"Kit/{shape}_{Name}.png";

    private static Hue Of(string name, int top, int bottom, int lip, int outline) =>
        new(name, Color.Rgb(top), Color.Rgb(bottom), Color.Rgb(lip), Color.Rgb(outline));
}
