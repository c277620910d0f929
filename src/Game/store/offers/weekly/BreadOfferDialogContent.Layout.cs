public sealed partial class BreadOfferDialogContent
{
    /// <summary>
    /// The rays are 900 wide and turn without end, so a clipped group of 646 by 330 keeps them
    /// inside the page. CardParts is passed as a method, not as nodes, so that each card can get a
    /// set of its own.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(BreadOfferDialogContent self)
    {
        var theme = OfferTheme.Bread;
        return Frame(
            theme,
            1170,
            [
                Ui.Group(
                        "LightMask",
                        Ui.Picture("Light", ParticleArt.Rays, 900).Faded(0.55f).At(-160, 20).Into(out self._lightTf)
                    )
                    .Sized(646, 330)
                    .Top(182)
                    .Clipped(),
                Kit.OfferHero(theme, 320).Anchor(0.5f, 1).At(-160, -372),
                self.Countdown().Top(88).AtX(10),
                .. self.BundleCards(bottom: 150, CardParts),
                Kit.Title("Desc", theme.Tagline, 38, theme.Hue).Sized(640, 84).Bottom(36),
            ]
        );
    }

    /// <summary>
    /// FillBundle and Hop find these nodes by name, so a rename has to reach them too. Value starts
    /// empty and later shows the list price under the red strike.
    /// </summary>
    private static Node[] CardParts() =>
        [
            Ui.Grid("LayoutGroup", 2, new(90, RowPitch), Vector2.Zero).Top(190),
            Kit.Body("Value", "", 34)
                .Sized(170, 52)
                .Bottom(106)
                .Holding(Ui.Fill("Strike", Hue.Red.Bottom).Sized(128, 3.5f).Rotated(7).NoTouch()),
            Kit.SaleTag(Kit.SaleTagWord(new Loc("Offer-Only")).AtY(27), Kit.SaleTagFigure("Vumo_Text").AtY(-10))
                .Anchor(0.5f, 1)
                .AtY(-4)
                .Scaled(TagScale),
        ];
}
