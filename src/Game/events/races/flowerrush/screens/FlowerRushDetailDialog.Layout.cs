/*
 * Builds the dialog's tree: the top with slider and timer, the ranking, the claim bar and the
 * prize bubble. Each Into call stores a built part in a field of the dialog passed in, so the
 * dialog's logic needs no lookup by name for it. The tree starts in the state of a running round,
 * with the gift box, the claim bar and the pinned row hidden. UpdateUI turns it into the claim
 * screen by changing heights and visibility, without building anything anew.
 */
using Vumo;

public sealed partial class FlowerRushDetailDialog
{
    /// <summary>
    /// UpdateUI swaps these pairs when the round ends. The top grows from 470 to 540 while its info
    /// card shrinks from 308 to 168; the card starts at 140, so it then ends at 308, just above the
    /// prizes at 320.
    /// </summary>
    private const float RunningTopHeight = 470;
    private const float ExpiredTopHeight = 540;
    private const float RunningInfoHeight = 308;
    private const float ExpiredInfoHeight = 168;
    /// <summary>
    /// Also the space that UpdateUI leaves under the ranking once the claim bar shows, so the list
    /// ends where the bar begins.
    /// </summary>
    private const float BottomHeight = 220;

    /// <summary>
    /// The canvas group lets the claim fade the whole dialog with one tween.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(FlowerRushDetailDialog self) =>
        Kit.Shell(Top(self), Ranking(self), Bottom(self), CommonToast.Layout().Into(out self._toast))
            .Named("FlowerRushDetailDialog")
            .Holding(Kit.RaceBackdrop(Hue.Green.Top))
            .With<CanvasGroup>()
            .RunBy(self);

    /// <summary>
    /// While a round runs, the info card reaches from 140 to 448 and covers the place of the prizes
    /// at 320. They may therefore show only together with the shortened card.
    /// </summary>
    private static Node Top(FlowerRushDetailDialog self) =>
        Ui.Group(
                "Top",
                Kit.Strip("Ribbon", Kit.RibbonPicture("green"), 620, 130)
                    .Top(4)
                    .Holding(Kit.Title("Title", new Loc("FlowerRush-Title"), 56, Hue.Gold).Sized(420, 86).AtY(14)),
                Kit.RoundButton("InfoButton", Hue.Blue, Icons.Info, 76).Left(24).Top(26).Into(out self._infoBtn),
                Kit.CloseButton().Right(20).Top(26).Into(out self._closeBtn),
                Kit.Card("Info", Hue.Cream, 680, RunningInfoHeight)
                    .Top(140)
                    .Holding(
                        Kit.Body("Desc", new Loc("FlowerRush-Desc"), 30).Sized(620, 56).Top(8).Into(out self._desc),
                        FlowerRushSlider.Layout().Top(140).Into(out self._slider),
                        Kit.DarkPlate("Timer", 260, 52)
                            .Bottom(14)
                            .Holding(
                                Ui.Picture("Icon", Icons.Clock, 58).Left(-10),
                                Kit.Label("Text", "", Kit.StyleOn(Hue.Blue, 28) with { Wrap = false })
                                    .Stretch(48, 0, 12, 2)
                                    .Into(out self._timeText)
                            )
                            .With<CountdownHelper>()
                            .Into(out self._countdownHelper)
                    )
                    .Into(out self._infoContainer),
                Ui.Group(
                        "Rewards",
                        FlowerRushGiftBox.Layout("GiftBox", 200).At(-150, 0).Into(out self._giftBox),
                        Kit.Card("Rank", Hue.Gold, 220, 150)
                            .At(150, 0)
                            .Holding(
                                Kit.Title("Place", new Loc("FlowerRush-Place"), 28, Hue.Gold).Sized(200, 40).Top(12),
                                Kit.Title("Text", "", 64, Hue.Red).Sized(200, 80).Bottom(14).Into(out self._rewardRank)
                            )
                    )
                    .Sized(680, 220)
                    .Top(320)
                    .Hidden()
                    .Into(out self._rewardsContainer)
            )
            .StretchX()
            .High(RunningTopHeight)
            .Top()
            .Into(out self._top);

    /// <summary>
    /// The pinned row and the loading flower come after the table, so they lie over it. The inset
    /// is 4 less than the top's height, which makes the two areas overlap by 4; UpdateUI keeps the
    /// same overlap.
    /// </summary>
    private static Node Ranking(FlowerRushDetailDialog self) =>
        Ui.Group(
                "Ranking",
                Kit.Table("TableView").Stretch(0, 0, 0, 0).Into(out self._tableView),
                FlowerRushCellPinned().Bottom(4).Hidden().Into(out self._selfCell),
                Ui.Picture("Loading", "FlowerRush/Sprites/img_flower.png", 140)
                    .With<PulsateEffect>()
                    .Into(out self._loading)
            )
            .Stretch(20, RunningTopHeight - 4, 20, 0)
            .Into(out self._ranking);

    /// <summary>
    /// Built from the row's own template, so it looks and moves like the table's rows. It does not
    /// come from NewCell, and so stays out of _cells and of the table's reuse.
    /// </summary>
    private static Node FlowerRushCellPinned() => Assets.Build(FlowerRushCell.PATH).Named("SelfCell");

    private static Node Bottom(FlowerRushDetailDialog self) =>
        Ui.Group(
                "Bottom",
                Kit.Button("ClaimButton", Hue.Green, new Loc("Button-Claim")).Main().AtY(10).Into(out self._claimBtn)
            )
            .StretchX()
            .High(BottomHeight)
            .Bottom()
            .Hidden()
            .Into(out self._bottom);
}
