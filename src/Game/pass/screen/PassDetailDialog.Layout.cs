/*
 * Builds the node tree of the pass screen: a scrolling reward list under a fixed header, with a
 * toast and a touch mask above them. Layout puts the pieces together from List, LockLineLayout and
 * Header. The anchors, pivots and fill directions chosen here are what the opening animation
 * counts on when it moves the glow, the progress bar and the lock line by a single vertical
 * position.
 */
using Kelpo.UI;
using Vumo;

public sealed partial class PassDetailDialog
{
    /// <summary>
    /// The list is inset by 20 less than this, 310, so its top edge tucks under the header and no
    /// gap shows.
    /// </summary>
    private const float HeaderHeight = 330;

    [Template(PATH)]
    internal static Node Layout(PassDetailDialog self)
    {
        self.VipActiviteSprite = Assets.Get<Sprite>(Hue.Gold.Picture("button"));
        // Later children lie over earlier ones, so the mask comes last to cover the list, the
        // header and the toast.
        var shell = Kit.Shell(
                Ui.Group("RewardsTableView", List()).Stretch(0, HeaderHeight - 20, 0, 0),
                Header(),
                CommonToast.Layout("PassToast"),
                Ui.TouchArea("BlockMask")
            )
            .Named("PassDetailDialog")
            .RunBy(self);
        var bg = Ui.Picture("Bg", "Pass/screen_bg.png").Stretch().NoTouch();
        shell.AddChild(bg);
        // AddChild puts the background after the others, where it would cover them; index 0 moves
        // it behind.
        bg.SiblingIndex = 0;
        return shell;
    }

    /// <summary>
    /// The glow hangs from the top of the content with its pivot at its lower edge, so its y is
    /// where the unlocked area ends and added length grows upwards. The bar fills downwards, its
    /// amount being a share of the content's height. The lock line comes last, to lie over the
    /// rows.
    /// </summary>
    private static Node List() =>
        Ui.Scroll(
                "TableView",
                Ui.Group(
                    "Content",
                    Ui.Picture("RewardsBg", Icons.Rounded, 720, 200)
                        .Anchor(0.5f, 1)
                        .Pivot(0.5f, 0)
                        .Tinted(new Color(1, 0.93f, 0.55f, 0.32f))
                        .Holding(Effects.Twinkle("PassLine", 680, 900, 6).Stretch())
                        .NoTouch(),
                    Ui.Picture("Progress", Icons.Rounded)
                        .StretchY()
                        .Wide(22)
                        .Tinted(new Color(0.16f, 0.07f, 0.35f, 0.55f))
                        .Holding(
                            Ui.Picture("Bar", "Kit/mask.png")
                                .Stretch(4)
                                .Tinted(Hue.Gold.Top)
                                .With<Image>(bar =>
                                    (bar.Mode, bar.FillDirection) = (ImageMode.Filled, FillDirection.Down)
                                )
                        )
                        .NoTouch(),
                    Ui.Group("Rewards").Stretch(),
                    LockLineLayout()
                )
            )
            .Stretch()
            .With<TableView>();

    /// <summary>
    /// Anchored to the top like the glow, so both take the same y. In the unlock clip the padlock
    /// swells to 1.6 and fades out between 0.3 and 0.6 s; the idle clip's single fade key brings it
    /// back to full opacity.
    /// </summary>
    private static Node LockLineLayout()
    {
        // Each half is 330 wide and centred 210 from the middle, so it spans 45 to 375. The disc's
        // radius is 48, which hides the inner ends by 3.
        static Node Half(string name, float x, FillDirection direction) =>
            Ui.Picture(name, "Kit/mask.png", 330, 8)
                .AtX(x)
                .Tinted(Hue.Gold.Top)
                .With<Image>(half =>
                    (half.Mode, half.FillDirection, half.FillAmount) = (ImageMode.Filled, direction, 1)
                );

        return Ui.Group(
                "LockLine",
                Half("Left", -210, FillDirection.Left),
                Half("Right", 210, FillDirection.Right),
                Kit.Disc("LockBg", Hue.Purple, 96)
                    .Holding(
                        Ui.Rig(
                                "Padlock",
                                [
                                    new Clip("idle", 0.6f)
                                        .Scale("LockItem", (0, 1), (0.3f, 1.06f), (0.6f, 1))
                                        .Fade("LockItem", (0, 1)),
                                    new Clip("unlock", 0.6f)
                                        .Scale("LockItem", (0, 1), (0.15f, 1.25f, Ease.OutBack), (0.6f, 1.6f))
                                        .Fade("LockItem", (0, 1), (0.3f, 1), (0.6f, 0)),
                                ],
                                Ui.Group("LockItem", PassScreenArt.Padlock("Lock", 110))
                                    .Holding(PassToastItemBase.Anchors(120))
                                    .Sized(120)
                                    .Touchable()
                                    .With<Button>()
                                    .With<PassLockItem>()
                            )
                            .Scaled(0.7f)
                    )
            )
            .Anchor(0.5f, 1)
            .Sized(Screen.Width, 100)
            .With<PassLockLine>();
    }

    /// <summary>
    /// Both captions of the activate button lie on top of each other, with the VIP one hidden at
    /// first. The frame ends at 306 and the info group at 320, both inside the header's height.
    /// </summary>
    private static Node Header() =>
        Ui.Group(
                "Top",
                Kit.Card("Frame", Hue.Purple, 730, 300).Top(6).NoTouch(),
                Kit.Title("Title", PassScreenArt.Text("PassDetail-Title"), 52).Sized(420, 70).Top(24),
                Kit.RoundButton("InfoButton", Hue.Blue, Icons.Info, 80).At(-300, 0).Top(18),
                Kit.CloseButton().At(300, 0).Top(18).With<BackKey>(),
                Ui.Group(
                        "Info",
                        PassStarProgressBtn.Layout().At(-110, 40),
                        Kit.Button(
                                "ActivateBtn",
                                Hue.Purple,
                                240,
                                96,
                                Kit.Title("NoVip", PassScreenArt.Text("PassDetail-Activate"), 34).Stretch(),
                                Kit.Title("Vip", PassScreenArt.Text("PassDetail-Activated"), 34).Stretch().Hidden()
                            )
                            .At(225, 40),
                        Kit.Timer("Timer", 260, 56).AtY(-70)
                    )
                    .Sized(730, 220)
                    .Top(100)
            )
            .StretchX()
            .High(HeaderHeight)
            .Top(0);
}
