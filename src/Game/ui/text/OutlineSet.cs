/// <summary>Outlines the text on its node; lengths are fractions of the font size, and 0 keeps the text's own.</summary>
public sealed class OutlineSet : Component
{
    public Color outlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }
    public float FaceDilate { get; set; }

    protected override void OnEnabled()
    {
        if (Node.Get<Text>() is not { } text)
            return;
        text.Style = text.Style with
        {
            OutlineColor = outlineColor,
            OutlineWidth = OutlineWidth > 0 ? OutlineWidth : text.Style.OutlineWidth,
            Thicken = FaceDilate != 0 ? FaceDilate : text.Style.Thicken,
        };
    }
}
