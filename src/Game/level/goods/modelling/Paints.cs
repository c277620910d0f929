/// <summary>The colours that models are painted with; all of them stand out from the dark blue floor.</summary>
public static class Paints
{
    /// <summary>
    /// Solid.Eye lays this over the Ink patch as the glint; the later Spot finds the Ink patch as
    /// the outermost surface and is lifted above it, so swapping the two calls would bury the
    /// glint.
    /// </summary>
    public static readonly Color White = Color.Rgb(0xFFFDF6);
    public static readonly Color Cream = Color.Rgb(0xFFEBBE);
    public static readonly Color Silver = Color.Rgb(0xC9D6E6);
    public static readonly Color Slate = Color.Rgb(0x4A5068);
    /// <summary>
    /// The dark of Solid.Eye, an oval 1.15 times as tall as wide: radius 10 gives a half-height of
    /// 11.5, with a White glint of radius 3.6.
    /// </summary>
    public static readonly Color Ink = Color.Rgb(0x25202E);
    public static readonly Color Red = Color.Rgb(0xF42B35);
    public static readonly Color Crimson = Color.Rgb(0xBE1238);
    public static readonly Color Coral = Color.Rgb(0xFF5E57);
    public static readonly Color Orange = Color.Rgb(0xFF8416);
    public static readonly Color Gold = Color.Rgb(0xFFB81F);
    public static readonly Color Yellow = Color.Rgb(0xFFDC28);
    /// <summary>
    /// Near to Yellow yet a separate value: ModelBaker.Weld shares a vertex only between corners
    /// equal in position, normal and colour, so where the two paints meet the vertices are doubled
    /// and the border stays crisp.
    /// </summary>
    public static readonly Color Butter = Color.Rgb(0xFFD655);
    public static readonly Color Lime = Color.Rgb(0xA6E22E);
    public static readonly Color Green = Color.Rgb(0x48C22B);
    public static readonly Color Forest = Color.Rgb(0x1E8F36);
    public static readonly Color Seaweed = Color.Rgb(0x24452E);
    public static readonly Color Mint = Color.Rgb(0x6FEBC4);
    public static readonly Color Teal = Color.Rgb(0x12C2BC);
    public static readonly Color Ice = Color.Rgb(0xBDEEFF);
    public static readonly Color Sky = Color.Rgb(0x35B6FF);
    public static readonly Color Blue = Color.Rgb(0x2678FA);
    public static readonly Color Lilac = Color.Rgb(0xC291FF);
    public static readonly Color Purple = Color.Rgb(0x9440EE);
    public static readonly Color Pink = Color.Rgb(0xFF5CA8);
    public static readonly Color Rose = Color.Rgb(0xFFA6C4);
    public static readonly Color Dough = Color.Rgb(0xF5B862);
    public static readonly Color Crust = Color.Rgb(0xDE8A35);
    public static readonly Color Brown = Color.Rgb(0xA65A28);
    public static readonly Color Cocoa = Color.Rgb(0x66331A);
}
