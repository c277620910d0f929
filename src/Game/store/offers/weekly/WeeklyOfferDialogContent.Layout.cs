public abstract partial class WeeklyOfferDialogContent
{
    /// <summary>A frame that is wider than usual, to hold three columns, with the offer's scenery all over it.</summary>
    protected static Node Frame(OfferTheme theme, float height, params Node[] children)
    {
        var dialog = Kit.Dialog(
            theme.Title,
            height,
            theme.Hue,
            [Ui.Picture("Scene", theme.Scene).Top(48), .. children]
        );
        var frame = dialog.Require<DialogFrame>();
        frame.Ribbon!.Node.Wide(748);
        frame.CloseButton!.Node.AtX(312);
        return dialog.Wide(700).AtY(-26);
    }

    /// <summary>The three cards, standing on one line; each grows upwards with its contents.</summary>
    protected Node[] BundleCards(float bottom, Func<Node[]> children)
    {
        const float width = 208;
        return
        [
            Card("SmallBundle", Hue.Blue, -1).Into(out _smallBundleRect),
            Card("MiddleBundle", Hue.Purple, 0).Into(out _middleBundleRect),
            Card("LargeBundle", Hue.Red, 1).Into(out _largeBundleRect),
        ];

        Node Card(string name, Hue hue, int place) =>
            Ui.Picture(name, ShopArt.Column(hue), width, 400)
                .Holding(children())
                .Holding(Kit.BuyButton(width - 28, 76, "Vumo_Text").Bottom(19))
                .Pivot(0.5f, 0)
                .Bottom(bottom)
                .AtX(place * (width + 4));
    }

    protected Node Countdown() => Kit.Timer().Into(out _timer);
}
