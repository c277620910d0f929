/// <summary>Gives the text on its node an outline and a drop shadow; lengths are fractions of the font size.</summary>
public sealed class TextSetRealtime : Component
{
    public Color outlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }
    public float FaceDilate { get; set; }
    public bool enableUnderlay { get; set; } = true;
    public Color underlayColor { get; set; } = Color.Black;
    public float underlayOffsetX { get; set; }
    public float underlayOffsetY { get; set; }
    public float underlaySoftness { get; set; }

    /// <summary>
    /// The properties only store their values, so call this after changing one while the component
    /// is enabled. The width and the dilation are written as they are: a 0 replaces what the text
    /// had.
    /// </summary>
    public void ApplyFontSettings()
    {
        var text = Node.Require<Text>();
        var underlay = new TextShadow(
            underlayColor,
            new Vector2(underlayOffsetX, underlayOffsetY),
            Softness: underlaySoftness
        );
        // With the underlay off only HasShadow is cleared; the style keeps its earlier Shadow
        // values.
        text.Style = text.Style with
        {
            OutlineColor = outlineColor,
            OutlineWidth = OutlineWidth,
            Thicken = FaceDilate,
            HasShadow = enableUnderlay,
            Shadow = enableUnderlay ? underlay : text.Style.Shadow,
        };
    }

    protected override void OnEnabled() => ApplyFontSettings();
}
