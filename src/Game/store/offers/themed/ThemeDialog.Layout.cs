public abstract partial class ThemeDialog
{
    protected static Node Layout(ThemeDialog self, OfferTheme theme)
    {
        var frame = Kit.OfferDialog(
                theme,
                BuyButton(self),
                Effects.BackLight("Light", 230).AtX(-136),
                Ui.Picture("Coins", ShopArt.Coins(0), 230).At(-136, 10).Into(out self._coinHoard),
                Kit.Label("Vumo_Text", "", Kit.CountStyle(96)).Sized(280, 130).At(126, 8).Into(out self._coinCount)
            )
            .Named("Bg")
            .Holding(Kit.Timer().Top(474).Into(out self._timer));
        frame["Ribbon/CloseButton"].With<BackKey>().Into(out self._closeBtn).SetParent(frame, keepWorld: true);
        return Kit.Shell(frame).Named(self.GetType().Name);
    }

    private static Node BuyButton(ThemeDialog self)
    {
        var button = Kit.BuyButton().Named("BuyButton").Into(out self._buyBtn);
        button["Content/Price"].Into(out self._curPriceText);
        button["Content"]
            .Holding(
                Kit.SaleTag(
                        Kit.SaleTagFigure("Count").AtY(16).Into(out self._valueCount),
                        Kit.SaleTagWord(new Loc("Shop-Value")).AtY(-22)
                    )
                    .At(206, 20)
                    .Scaled(0.9f)
                    .Rotated(-12)
            );
        return button.Sweeping();
    }
}
