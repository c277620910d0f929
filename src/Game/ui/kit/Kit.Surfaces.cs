using Vumo;

public static partial class Kit
{
    /// <summary>A raised sheet for a row, an offer or a goal.</summary>
    public static Node Card(string name, Hue hue, float width, float height, params Node?[] children) =>
        Ui.Picture(name, hue.Picture("card"), width, height)
            .With<Image>(image => image.BorderScale = MathF.Min(1, MathF.Min(width, height) / 120))
            .Holding(children);

    /// <summary>A glossy rounded square.</summary>
    public static Node Tile(string name, Hue hue, float size, params Node?[] children) =>
        Strip(name, hue.Picture("tile"), size, size * 1.04f).Holding(children);

    /// <summary>A glossy circle.</summary>
    public static Node Disc(string name, Hue hue, float size, params Node?[] children) =>
        Ui.Picture(name, hue.Picture("disc"), size, size * 1.04f).Holding(children);

    /// <summary>A hollow in a cream sheet, for an input, a list or a group of prizes.</summary>
    public static Node Well(string name, float width, float height, params Node?[] children) =>
        Ui.Picture(name, "Kit/well.png", width, height).Holding(children);

    /// <summary>A cream pill, for a counter or a caption in brown.</summary>
    public static Node Plate(string name, float width, float height, params Node?[] children) =>
        Strip(name, "Kit/plate_cream.png", width, height).Holding(children);

    /// <summary>A dark see-through pill, for white text over art.</summary>
    public static Node DarkPlate(string name, float width, float height, params Node?[] children) =>
        Strip(name, "Kit/plate_dark.png", width, height).Holding(children);

    /// <summary>A white-rimmed badge with a "Text"; round unless it is given a width.</summary>
    public static Node Badge(string name, Hue hue, Loc text, float size = 52, float? width = null) =>
        Strip(name, hue.Picture("badge"), width ?? size, size)
            .Holding(
                Label("Text", text, StyleOn(hue, size * 0.58f) with { Wrap = false, MinSize = 18 }).Stretch(5, 0, 5, 2)
            )
            .NoTouch();

    /// <summary>A round badge with a white symbol "Icon".</summary>
    public static Node IconBadge(string name, Hue hue, string icon, float size = 52) =>
        Strip(name, hue.Picture("badge"), size, size).Holding(Ui.Picture("Icon", icon, size * 0.62f)).NoTouch();

    /// <summary>A red number badge that is unseen until its <see cref="Vumo.Notice"/> shows it.</summary>
    public static Node Notice(string name = "Notice", float size = 48) =>
        Badge(name, Hue.Red, "", size).Faded(0).With<Notice>();

    /// <summary>A <see cref="ProgressBar"/> with "Bar" and "Text"; it writes the text only when given a style.</summary>
    public static Node Bar(
        string name,
        Hue hue,
        float width,
        float height = 48,
        float share = 0,
        ProgressBar.TextStyle? style = null
    ) =>
        Ui.Picture(name, "Kit/bar_track.png", width, height)
            .Holding(
                Ui.Picture("Bar", hue.Picture("bar")).Stretch(height * 0.12f).Into(out Node fill),
                Title("Text", "", height * 0.62f).Stretch().Into(out Node label)
            )
            .With<ProgressBar>(bar =>
            {
                (bar.Bar, bar.Text, bar.Style) = (fill, style is null ? null : label, style ?? default);
                bar.SetPercent(share);
            })
            .NoTouch();
}
