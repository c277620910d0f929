public sealed partial class UpdateDialogContent
{
    private const float SheetHeight = 480;
    private const float RowHeight = 116;

    private static readonly TextStyle LinkStyle = new()
    {
        Size = 42,
        MinSize = 42,
        Color = Color.Rgb(0x6F767A),
        Underline = true,
        Ellipsis = true,
    };

    /// <summary>
    /// BindMessage and Arrange find the nodes by these names, so a rename here must be made there
    /// too. CancelBtn and SkipBtn are 280 wide at -148 and 148, which leaves 16 between them.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(UpdateDialogContent self) =>
        Kit.Dialog(
                "",
                790,
                Kit.Sheet(SheetHeight, UpdateArt.Crate().Top(18)),
                Kit.Body("Content", "").Sized(520, 150).Top(428).AsOutsideText(),
                ButtonPlace("UpdateBtn", Hue.Green, 420, 120).Top(618),
                ButtonPlace("CancelBtn", Hue.Blue, 280, 96).Top(752).AtX(-148),
                ButtonPlace("SkipBtn", Hue.Blue, 280, 96).Top(752).AtX(148)
            )
            .Holding(Kit.Title("Title", "", 58, Hue.Gold).Sized(460, 92).Top(-48).AsOutsideText())
            .WithoutCloseButton()
            .Into(out self._frame);

    /// <summary>
    /// Text size and inset follow the height: a height of 120 gives 52.8 and 21.6.
    /// </summary>
    private static Node ButtonPlace(string name, Hue hue, float width, float height) =>
        Kit.Button(name, hue, width, height)
            .Holding(
                Kit.Label("Text", "", Kit.StyleOn(hue, height * 0.44f))
                    .Stretch(22, 6, 22, height * 0.18f)
                    .AsOutsideText()
            );

    /// <summary>
    /// Up to one choice keeps the height from Layout, and more add RowHeight for the second row.
    /// </summary>
    private void Arrange(int buttonCount)
    {
        // Comes before the sheet is sized, because that step reads the grown height.
        if (buttonCount > 1)
            _frame.High(_frame.Size.Y + RowHeight);
        if (buttonCount != 2)
            return;

        // A lone second choice is a quiet link. Its grey needs cream behind it, so the sheet takes both buttons in.
        _frame["TipsBg"].High(_frame.Size.Y - 170).Top(110);
        _frame["UpdateBtn"].Top(590);
        var link = _frame["CancelBtn"].Wide(540).Top(732).AtX(0);
        // Only the picture turns transparent; the node keeps the click handler from BindMessage.
        link.Require<Image>().Alpha = 0;
        link["Text"].Require<Text>().Style = LinkStyle;
    }
}
