/*
 * Lays out the VIP offer: a golden ticket and a timer above a two by two grid of gifts, with the
 * price button below. Layout stores the timer, avatar, name and button in fields, and the dialog's
 * Show fills them and attaches the purchase handler. The captions and amounts of the gifts are
 * fixed here.
 */
using Vumo.Profile;

public sealed partial class PassPurchaseDialogContent
{
    /// <summary>
    /// Gifts stand 20 apart around the grid's centre. Column -1 is centred at -(280 + 20) / 2 =
    /// -150 and spans -290 to -10; row 1 is centred at 122 and spans 10 to 234. The grid's size of
    /// 580 by 468 follows from the same numbers, so a new width or height carries through.
    /// </summary>
    private const float GiftWidth = 280;
    private const float GiftHeight = 224;

    /// <summary>
    /// The label's name is part of a contract: InitUI writes the price to "Content/Vumo_Text" under
    /// the button and requires that path to exist.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(PassPurchaseDialogContent self) =>
        Kit.Dialog(
            new Loc(PassSeason.TABLE, "PassPurchase-Title"),
            1100,
            Hue.Purple,
            Kit.Sheet(
                790,
                Kit.Stage(),
                Effects.BackLight("Light", 330, Hue.Gold.Top).Top(-30).NoTouch(),
                Ui.Picture("Ticket", "Pass/ticket_gold.png", 250).Top(6).NoTouch(),
                Effects.Twinkle("Twinkle", 300, 160).Top(20),
                Kit.Timer(width: 280).Top(200).Into(out self._timer),
                Ui.Group(
                        "Bg",
                        Gift(
                            "Item1",
                            -1,
                            1,
                            "PassPurchase-GiftTrack",
                            Ui.Picture("Track", "Pass/ticket_gold.png", 130)
                        ),
                        Gift("Item2", 1, 1, "PassPurchase-GiftFrame", [.. NameAndAvatar(self)]),
                        Gift("Item3", -1, -1, "PassPurchase-GiftLives", Lives()),
                        Gift("Item4", 1, -1, "PassPurchase-GiftTeam", TeamCoins())
                    )
                    .Sized(2 * GiftWidth + 20, 2 * GiftHeight + 20)
                    .Bottom(22)
            ),
            Kit.BuyButton(label: "Vumo_Text")
                .Named("PurchaseBtn")
                .Sweeping()
                .Bottom(48)
                .Main()
                .Into(out self._purchaseBtn)
        );

    /// <summary>One of the four things that VIP brings: its picture over a line that names it.</summary>
    private static Node Gift(string name, int column, int row, string caption, params Node[] picture) =>
        Kit.Card(
                name,
                Hue.Purple,
                GiftWidth,
                GiftHeight,
                Ui.Group("Icon", picture).Sized(GiftWidth, 136).Top(10),
                Kit.Label("Desc", new Loc(PassSeason.TABLE, caption), Kit.StyleOn(Hue.Purple, 26) with { Wrap = true })
                    .Sized(GiftWidth - 24, 64)
                    .Bottom(10)
            )
            .At(column * (GiftWidth + 20) / 2, row * (GiftHeight + 20) / 2);

    /// <summary>
    /// Both parts are built blank; InitUI sets the player's face, the VIP frame and the name. The
    /// field takes an OutsideText, so AsOutsideText must come before Into.
    /// </summary>
    private static Node[] NameAndAvatar(PassPurchaseDialogContent self) =>
        [
            Avatar.Layout<Avatar>(84).AtY(22).Into(out self._avatar),
            Kit.Title("Name", "", 26, Hue.Gold).Sized(GiftWidth - 30, 34).AtY(-38).AsOutsideText().Into(out self._name),
        ];

    /// <summary>
    /// The 8 is plain text, not read from the reward itself, and the success screen draws it again;
    /// change both if the gift changes.
    /// </summary>
    private static Node Lives() =>
        Ui.Picture("Heart", Icons.Heart, 104).Holding(Kit.Title("Count", "8", 44, Hue.Red).Sized(90, 60).AtY(-4));

    /// <summary>
    /// The 50 is fixed text as well, so it has to be kept in step with what the team really
    /// receives.
    /// </summary>
    private static Node TeamCoins() =>
        Ui.Group(
            "Coins",
            Ui.Picture("Coin", Icons.Coin, 96).At(-30, 0),
            Kit.Title("Count", "50", 40, Hue.Gold).Sized(110, 60).At(52, -26)
        );
}
