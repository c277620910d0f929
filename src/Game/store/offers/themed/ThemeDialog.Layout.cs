public abstract partial class ThemeDialog
{
    /// <summary>
    /// Fills each node field that OnStart writes to, so a theme's own Layout only has to pass its
    /// colours and art. The smallest hoard stands in until OnStart picks the picture that suits the
    /// product's coins.
    /// </summary>
    protected static Node Layout(ThemeDialog self, OfferTheme theme)
    {
        var frame = Kit.OfferDialog(
                theme,
                BuyButton(self),
                Ui.Picture("Slot", ShopArt.Key("slot"), 576, 180).AtY(7).NoTouch(),
                Effects.BackLight("Light", 250).At(-140, 6),
                Ui.Picture("Coins", CoinHoard.Smallest.Picture, 250).At(-140, 20).Into(out self._coinHoard),
                Kit.CoinFigure("Vumo_Text", 104).Sized(290, 140).At(124, 12).Into(out self._coinCount)
            )
            .Named("Bg")
            .Holding(Kit.Timer().Top(492).AtX(10).Into(out self._timer));
        // Hangs the close button directly under the frame; keepWorld holds it at its place on
        // screen despite the new parent.
        frame.Require<DialogFrame>().CloseButton!.Node.SetParent(frame, keepWorld: true);
        return frame;
    }

    private static Node BuyButton(ThemeDialog self)
    {
        // The paths below must match the names of the nodes that Kit builds.
        var button = Kit.BuyButton().Named("BuyButton").OnClick(self.OnClickBuy);
        button["Content/Price"].Into(out self._curPriceText);
        button["Content"].Holding(Kit.ValueTag().At(200, 6).Scaled(0.88f).Rotated(-12));
        button["Content/SaleTag/Count"].Into(out self._valueCount);
        return button.Sweeping();
    }
}
