public abstract partial class RemoveAdsOffer
{
    /// <param name="footer">Goes under the buy button, in room of its own.</param>
    protected static Node Offer(string name, Node? footer = null)
    {
        // One theme supplies the title, colour, scene, tagline and pictures, so these change
        // together.
        var theme = OfferTheme.NoAds;
        // The room is added to the dialog's height and to the buy button's distance from the
        // bottom. Without a footer these are 1060 and 44, with one 1144 and 128, which leaves the
        // footer its place at 42. Whatever is placed from the top stays where it is.
        var footerRoom = footer is null ? 0 : 84;
        // The offsets from the top depend on one another: the tagline ends at 530 + 88 = 618, the
        // bonus tag starts at 626 and overlaps the card at 646, and the card ends at 836, just
        // above the videos line at 842. The buy button's label name must stay as it is, since
        // OnCreated looks it up under the button's content.
        return Kit.Dialog(
                theme.Title,
                1060 + footerRoom,
                theme.Hue,
                Kit.OfferScene(theme, Effects.BackLight("Light", 400)),
                Art(theme).Top(150),
                Kit.Title("Tagline", theme.Tagline, 34, theme.Hue).Sized(590, 88).Top(530),
                Kit.Card(
                        "Items",
                        Hue.Cream,
                        Kit.OfferInnerWidth,
                        190,
                        Kit.Contents(ProductIds.RemoveAds, 576, 134).AtY(-3)
                    )
                    .Top(646),
                Kit.OfferTag(new Loc("Offer-NoAds-Bonus")).Top(626),
                Kit.Title("Videos", new Loc("Offer-NoAds-Videos"), 24, theme.Hue).Sized(590, 40).Top(842),
                Kit.BuyButton(label: "Vumo_Text").Bottom(44 + footerRoom).Sweeping(),
                footer?.Bottom(42)
            )
            .Named(name)
            .AtY(-24);
    }

    /// <summary>The sign is stamped onto a screen, which then sulks under it.</summary>
    private static Node Art(OfferTheme theme) =>
        Ui.Rig(
                "Skeleton",
                [
                    new Clip("open", 1)
                        .Scale("Sign", (0.2f, 2.2f), (0.45f, 0.9f, Ease.InQuad), (0.6f, 1.06f), (0.75f, 1))
                        .Fade("Sign", (0.2f, 0), (0.35f, 1))
                        .Turn("Sign", (0.2f, 40), (0.45f, 0))
                        .Stretch("Screen", (0.45f, 1, 1), (0.55f, 1.1f, 0.88f), (0.72f, 0.97f, 1.04f), (0.9f, 1, 1)),
                    new Clip("idle", 2.4f)
                        .Scale("Sign", (0, 1), (1.2f, 1.06f), (2.4f, 1))
                        .Turn("Screen", (0, 0), (0.6f, 2.5f), (1.8f, -2.5f), (2.4f, 0)),
                ],
                Ui.Picture("Screen", theme.Picture("screen"), 380),
                Ui.Picture("Sign", theme.Picture("sign"), 270).At(-4, -12),
                Effects.Twinkle("Twinkle", 520, 280)
            )
            .Sized(380, 332)
            .With<SkeletonOpenAnim>()
            .NoTouch();
}
