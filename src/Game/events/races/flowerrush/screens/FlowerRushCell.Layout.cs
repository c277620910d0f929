public sealed partial class FlowerRushCell
{
    public const float Width = 640;
    /// <summary>
    /// The dialog gives the table this height for each row. The background is drawn 8 shorter,
    /// which leaves a gap between neighbouring rows.
    /// </summary>
    public const float Height = 114;

    private const float MedalSize = 84;
    private const float PlateSize = 64;
    private const float NameSize = 34;

    /// <summary>
    /// The node names matter: OnCreated finds Bg, Rank/Text, Name, Reward, its Toast child and
    /// Flower/Text by them, so a rename must be made in both places. The opponent's sprites are
    /// only starting values, which Init replaces for the row it is given. The canvas group is what
    /// PlayEnterAnimation fades.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(FlowerRushCell self) =>
        Ui.Group(
                "FlowerRushCell",
                Ui.Picture("Bg", self.OtherBgSprite, Width, Height - 8),
                Ui.Picture("Rank", self.OtherRankTexture, PlateSize)
                    .AtX(-Width / 2 + 62)
                    .Holding(Kit.Title("Text", "", 30).Sized(56, 40).AtY(2)),
                Kit.Label("Name", "", Kit.StyleOn(Hue.Cream, NameSize) with { Align = TextAlign.Left, Wrap = false })
                    .AsOutsideText()
                    .Sized(260, 50)
                    .AtX(-Width / 2 + 248),
                Ui.Picture("Reward", self.Reward4, 130)
                    .AtX(96)
                    .Touchable()
                    .With<Button>()
                    .Holding(Ui.Group("Toast").AtY(-50)),
                Ui.Picture("Flower", self.OtherNumberSprite, 150, 64)
                    .AtX(Width / 2 - 96)
                    .Holding(
                        Ui.Picture("Icon", "FlowerRush/Sprites/img_flower.png", 62).AtX(-58),
                        Kit.Title("Text", "", 32).Sized(86, 44).At(14, 2)
                    )
            )
            .Sized(Width, Height)
            .With<CanvasGroup>();
}
