public sealed partial class BreadOfferDialogContent
{
    [Template(PATH)]
    private static Node Layout(BreadOfferDialogContent self)
    {
        var theme = OfferTheme.Bread;
        return Kit.Dialog(
                theme.Title,
                1180,
                theme.Hue,
                [
                    Ui.Picture("Scene", theme.Scene).Top(62),
                    Ui.Group(
                            "LightMask",
                            Ui.Picture("Light", ParticleArt.Rays, 900).Faded(0.55f).At(-160, 20).Into(out self._lightTf)
                        )
                        .Sized(666, 330)
                        .Top(196)
                        .Clipped(),
                    Kit.OfferHero(theme, 320).Anchor(0.5f, 1).At(-166, -356),
                    self.Countdown().Top(92).AtX(10),
                    .. BundleCards(width: 214, gap: 6, bottom: 146, CardParts),
                    Kit.Title("Desc", theme.Tagline, 38, theme.Hue).Sized(640, 84).Bottom(36),
                ]
            )
            .Wide(724)
            .AtY(-26);
    }

    private static Node[] CardParts() =>
        [
            Ui.Grid("LayoutGroup", 2, new(100, RowPitch), Vector2.Zero).Top(190),
            Kit.Title("Value", "", 36, Hue.Indigo)
                .Sized(170, 52)
                .Bottom(106)
                .Holding(Ui.Fill("Strike", Hue.Red.Bottom).Sized(124, 4).Rotated(7).NoTouch()),
            Kit.SaleTag(Kit.SaleTagWord(new Loc("Offer-Only")).AtY(27), Kit.SaleTagFigure("Vumo_Text").AtY(-10))
                .Anchor(0.5f, 1)
                .AtY(-4)
                .Scaled(TagScale),
        ];
}
