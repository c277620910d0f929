/*
 * Builds the node tree of one row of the pass list and attaches the components that run it. The
 * free item stands left, the level disc in the middle, and the VIP reward and the VIP offer share
 * the right column, where PassRewardsCell.Init shows one of them. The node names are a contract:
 * the OnCreated methods of the cell and its items look their parts up by these names, so a rename
 * has to be made on both sides.
 */
using Vumo.Profile;

public sealed partial class PassRewardsCell
{
    public const string PATH = "Pass/Prefabs/PassRewardsCell";

    private const float ItemSize = 196;
    /// <summary>
    /// Items 196 wide centred at ±215 cover 117 to 313 on either side, clear of the 96-wide level
    /// disc, which reaches only 48.
    /// </summary>
    private const float ColumnX = 215;

    [Template(PATH)]
    internal static Node Layout(PassRewardsCell self) =>
        Ui.Group(
                "PassRewardsCell",
                NormalItemLayout().AtX(-ColumnX),
                LevelBtnLayout(),
                GoldenItemLayout().AtX(ColumnX),
                PurchaseItemLayout().AtX(ColumnX),
                // Low enough that the hand pointing at an item from below stands clear of the caption.
                Kit.Bubble("TutorialDesc", 520, 110)
                    .AtY(-250)
                    .Holding(Kit.Body("Text", "", 30).Sized(480, 90))
                    .NoTouch(),
                Ui.Group("TutorialFingerTf").At(-ColumnX + 30, -40)
            )
            .Sized(Screen.Width, Height)
            .RunBy(self);

    private static Node Item(string name, Hue hue, params Node?[] children) =>
        Kit.Card(name, hue, ItemSize, ItemSize)
            .Holding(PassToastItemBase.Anchors(ItemSize))
            .Holding(children)
            .Touchable()
            .With<Button>()
            .Pressable();

    /// <summary>
    /// Called once per reward item, so each gets nodes of its own. Count starts blank and is filled
    /// by UpdateAmountText only for a single reward.
    /// </summary>
    private static Node[] RewardParts() =>
        [
            Ui.Picture("Rewards", Icons.Gift).AtY(22).NoTouch(),
            Kit.Title("Count", "", 36).Sized(170, 50).AtY(-38).NoTouch(),
        ];

    private static Node NormalItemLayout()
    {
        // Together these supply the children PassRewardItem.OnCreated requires: Rewards, Count,
        // ClaimBtn, Get and RewardsParent.
        var item = Item("NormalItem", Hue.Blue, [.. RewardParts(), .. PassScreenArt.ClaimParts(ItemSize)]);
        return item.With<PassNormalItem>();
    }

    private static Node GoldenItemLayout() =>
        Item(
                "GoldenItem",
                Hue.Gold,
                [
                    .. RewardParts(),
                    PassScreenArt.FrameLights(ItemSize, ItemSize),
                    PassScreenArt.Shimmer(ItemSize, ItemSize),
                    .. PassScreenArt.ClaimParts(ItemSize),
                    PassScreenArt.Padlock("Lock", 84).At(62, 62),
                ]
            )
            .With<PassGoldenItem>();

    /// <summary>
    /// The check and the padlock share the corner at (62, 62). The check starts hidden, and
    /// PassPurchaseItem.Init turns on whichever fits the VIP state.
    /// </summary>
    private static Node PurchaseItemLayout() =>
        Item(
                "PassPurchaseItem",
                Hue.Gold,
                Avatar.Layout<Avatar>(120).AtY(14).NoTouch(),
                Kit.Title("Label", PassScreenArt.Text("PassDetail-VipLabel"), 30, Hue.Gold)
                    .Sized(170, 44)
                    .AtY(-66)
                    .NoTouch(),
                PassScreenArt.FrameLights(ItemSize, ItemSize),
                PassScreenArt.Shimmer(ItemSize, ItemSize),
                Ui.Picture("Get", Icons.Done, 70).At(62, 62).NoTouch().Hidden(),
                PassScreenArt.Padlock("Lock", 84).At(62, 62)
            )
            .With<PassPurchaseItem>();

    /// <summary>
    /// The picture given here doubles as the locked background, since PassLevelBtn keeps its first
    /// sprite for that.
    /// </summary>
    private static Node LevelBtnLayout() =>
        Ui.Picture("LevelBtn", PassScreenArt.LockedLevel, 96)
            .Holding(PassToastItemBase.Anchors(96))
            .Holding(Ui.Group("Content", Kit.Title("Vumo_Text", "", 40).Sized(90, 60)).NoTouch())
            .Touchable()
            .With<Button>()
            .With<PassLevelBtn>(level =>
            {
                level.ClaimedBg = Assets.Get<Sprite>(PassScreenArt.UnlockedLevel);
                level.PassBg = Assets.Get<Sprite>(PassScreenArt.FirstLevel);
            });
}
