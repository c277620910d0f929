using Vumo;

/// <summary>The themed pieces that every screen's layout is made of.</summary>
public static partial class Kit
{
    /// <summary>The colour of text on cream.</summary>
    public static readonly Color Ink = Color.Rgb(0x6A3A16);

    /// <summary>White outlined type for a coloured ground, or plain brown type for cream.</summary>
    public static TextStyle StyleOn(Hue ground, float size)
    {
        var style = new TextStyle { Size = size, MinSize = MathF.Min(size, TextStyle.Default.MinSize) };
        return ground == Hue.Cream ? style with { Color = Ink } : style.Outlined(ground.Outline);
    }

    /// <summary>A white line of text, outlined in the hue of its ground; blue unless given.</summary>
    public static Node Title(string name, Loc text, float size = 44, Hue? hue = null) =>
        Label(name, text, (hue == Hue.Cream ? StyleOn(Hue.Blue, size).Outlined(Ink) : StyleOn(hue ?? Hue.Blue, size)))
            .Sized(520, size * 1.5f);

    /// <summary>Brown text for cream, two lines high until it is sized.</summary>
    public static Node Body(string name, Loc text, float size = 34) =>
        Label(name, text, StyleOn(Hue.Cream, size)).Sized(520, size * 2.7f);

    /// <summary>A text of any style that follows the language's font and direction and takes no touches.</summary>
    public static Node Label(string name, Loc text, TextStyle style) =>
        Ui.Label(name, text, style).With<LocalizedFontComponent>().With<Vumo_Text>().NoTouch();

    /// <summary>A picture that is sliced only sideways: its ends scale with its height and keep their shape.</summary>
    public static Node Strip(string name, string key, float width, float height) =>
        Ui.Picture(name, key, width, height).With<Image>(image => image.BorderScale = height / image.Sprite!.Size.Y);
}
