public static partial class Kit
{
    /// <summary>A hollow three rows high to type a message in, with a <see cref="SlidingInput"/>.</summary>
    public static Node SlidingBox(string name, Loc placeholder, float width = 520, float size = 30) =>
        MessageBox(name, placeholder, width, size).With<SlidingInput>();

    /// <summary>The same hollow for an owner that grows and moves the input's text itself.</summary>
    public static Node MessageBox(string name, Loc placeholder, float width, float size)
    {
        const float Padding = 20;
        var rowsHeight = SlidingInput.VisibleRows * size * 1.3f;
        var box = Ui.Picture(name, "Kit/field.png", width, rowsHeight + 2 * Padding)
            .AsKitInput(
                placeholder,
                StyleOn(Hue.Cream, size) with
                {
                    Align = TextAlign.Left,
                },
                Padding,
                multiline: true
            );
        var text = box["Text"].StretchX().High(rowsHeight).Pivot(0.5f, 1).Top();
        return box.Holding(Ui.Group("Viewport", text).Stretch(Padding).Clipped());
    }
}
