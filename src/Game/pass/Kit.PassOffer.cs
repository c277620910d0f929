using Vumo.Profile;

public static partial class Kit
{
    /// <summary>
    /// The pass's card among the store's own: its ticket, the player's avatar already in gold beside what VIP brings
    /// (a line of text, or the notes that the card shows in its place), "BuyBtn" with its price, and a sweep of light
    /// now and then.
    /// </summary>
    public static Node PassOfferCard(string name, params Node[] notes) =>
        OfferCard(OfferLook.Of(ProductIds.GoldenPass), ProductName(ProductIds.GoldenPass))
            .Holding(
                Ui.Group(
                        "Rewards",
                        Ui.Group(
                                "RewardContainer",
                                [
                                    Ui.Group("Avatar", Avatar.Layout<PassGoldAvatar>(96)).Sized(110, 110).Left(0),
                                    .. notes,
                                ]
                            )
                            .Stretch()
                    )
                    .Sized(400, 152)
                    .At(129, 47)
            )
            .Named(name)
            .Holding(PassSweepingLightAnim.Layout(OfferCardWidth, 290, ShopArt.Card(Hue.Purple)));

    /// <summary>The line beside the avatar that tells what VIP brings.</summary>
    public static Node PassOfferDesc(Loc text) => Body("Desc", text, 28).Sized(270, 120).Right(6);

    /// <summary>A note of the fail banner, over the card's description, naming what VIP adds to this revive.</summary>
    public static Node PassFailNote(string name, string key, string icon) =>
        Plate(
                name,
                270,
                120,
                Ui.Picture("Icon", icon, 60).Left(-8),
                Body("Desc", new Loc(PassSeason.TABLE, key), 26).Sized(186, 100).Right(14)
            )
            .Right(6)
            .Hidden();
}
