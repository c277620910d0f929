public abstract partial class RemoveAdsOffer
{
    /// <param name="footer">Goes under the buy button, in room of its own.</param>
    protected static Node Offer(string name, Node? footer = null)
    {
        var footerRoom = footer is null ? 0 : 84;
        return Kit.Dialog(
                new Loc("NoAds-Title"),
                1000 + footerRoom,
                Hue.Purple,
                Effects.BackLight("Light", 470).Anchor(0.5f, 1).AtY(-260),
                Art().Top(84),
                Kit.Inset(
                    "TipsBg",
                    top: 420,
                    height: 350,
                    Kit.Body("Desc", new Loc("NoAds-Desc")).Sized(540, 96).Top(18),
                    Kit.Well("Gifts", 548, 164, Kit.Contents(ProductIds.RemoveAds, 528, 120).AtY(-16)).Bottom(24),
                    Kit.Badge("Bonus", Hue.Red, new Loc("NoAds-Bonus"), 46, width: 340).Bottom(166)
                ),
                Kit.Title("Videos", new Loc("NoAds-Videos"), 24, Hue.Purple).Sized(590, 40).Top(780),
                Kit.BuyButton(400, 124, label: "Vumo_Text").Bottom(48 + footerRoom).Sweeping(),
                footer?.Bottom(44)
            )
            .Named(name);
    }

    /// <summary>The sign is stamped onto a screen, which then sulks under it.</summary>
    private static Node Art() =>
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
                Ui.Picture("Screen", ShopArt.Key("no_ads_screen"), 380),
                Ui.Picture("Sign", ShopArt.Key("no_ads_sign"), 270).At(-4, -12),
                Effects.Twinkle("Twinkle", 520, 280)
            )
            .Sized(380, 332)
            .With<SkeletonOpenAnim>()
            .NoTouch();
}
