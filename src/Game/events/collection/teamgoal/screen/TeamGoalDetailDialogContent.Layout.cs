/*
 * Builds the node tree of the team's screen: a header of fixed height with the team card, timer
 * and box bar, the ranking under it, and a claim bar at the bottom. Layout calls one helper for
 * each of these, and Top calls Box once per gift box. The out arguments fill the component's
 * fields while the tree is being built, before RunBy is called with the component.
 */
using Vumo;
using Vumo.Profile;
using Vumo.Team;

public sealed partial class TeamGoalDetailDialogContent
{
    /// <summary>
    /// Must cover what Top stacks: the card ends at 120 + 150 = 270, the timer at 290 + 60 = 350,
    /// and the box strip at 350 + 260 = 610. Ranking starts at the same height, so both move
    /// together.
    /// </summary>
    private const float TopHeight = 610;
    /// <summary>
    /// Also the width of the clipping mask; the progress bar is 60 narrower, 580, and Box places by
    /// that same 580.
    /// </summary>
    private const float StripWidth = 640;
    /// <summary>
    /// Just holds its content: the text ends 18 + 70 = 88 from the top and the button starts at 220
    /// - 20 - 110 = 90.
    /// </summary>
    private const float ClaimBarHeight = 220;

    /// <summary>
    /// The toast hangs on the root rather than beside the boxes, so the strip's mask does not cut
    /// its bubble; ShowToastAsync converts a box's point into this parent's space.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(TeamGoalDetailDialogContent self) =>
        Ui.Group(
                "TeamGoalDetailDialogContent",
                Ui.Picture("Bg", "TeamGoal/board.png").Stretch(-40).NoTouch(),
                Ui.Group(
                        "SafeArea",
                        Top(self).Into(out self._top),
                        Ranking(self),
                        ClaimBar(self).Into(out self._bottom)
                    )
                    .Stretch(),
                CommonToast.Layout().Into(out self._toast)
            )
            .Stretch()
            .With<CanvasGroup>()
            .RunBy(self);

    private static Node Top(TeamGoalDetailDialogContent self) =>
        Ui.Group(
                "Top",
                Ui.Group(
                        "TeamInfo",
                        Kit.Card(
                                "Bg",
                                Hue.Cream,
                                560,
                                150,
                                TeamLogo.Layout(118).At(-200, 0).Named("TeamLogo").Into(out self._teamLog),
                                AvatarStyleHelper
                                    .HeaderNameLabel("TeamName", 40)
                                    .Sized(340, 80)
                                    .At(60, 26)
                                    .Into(out self._teamName),
                                // The team's cups on a blue pill, as the card's one figure in colour.
                                Kit.Strip("Score", Hue.Blue.Picture("badge"), 220, 56)
                                    .Holding(
                                        Ui.Picture("Cup", TeamGoalGoods.Picture, 60).Left(-8),
                                        Kit.Title("Count", "0", 34).Sized(150, 48).Right(8).Into(out self._teamCount)
                                    )
                                    .NoTouch()
                                    .At(-10, -34)
                            )
                            .Top(120),
                        Kit.TimerPlate("Timer", 300, 60).Top(290).Into(out self._countdownHelper),
                        Ui.Group(
                                "Mask",
                                Ui.Group(
                                        "TeamRewards",
                                        Kit.Bar("Progress", Hue.Green, StripWidth - 60, 40)
                                            .AtY(-4)
                                            .Into(out self._progressBar),
                                        Box(self, 0),
                                        Box(self, 1),
                                        Box(self, 2)
                                    )
                                    .Sized(StripWidth, 250)
                                    .Into(out self._topRewards)
                            )
                            .Sized(StripWidth, 260)
                            .Top(350)
                            .Clipped()
                    )
                    .Stretch(),
                Kit.Ribbon(new Loc("TeamGoal-Title"), Hue.Orange, 520).Top(10),
                Kit.Disc("CloseButton", Hue.Red, 84, Ui.Picture("Icon", Icons.Close, 44))
                    .At(318, -60)
                    .Top(18)
                    .Pressable(),
                Kit.Disc("InfoButton", Hue.Blue, 76, Ui.Picture("Icon", Icons.Info, 44))
                    .At(-318, -60)
                    .Top(22)
                    .Pressable()
                    .Into(out self._infoBtn)
            )
            .StretchX()
            .High(TopHeight)
            .Top(0);

    /// <summary>Each box stands at the end of its equal share of the bar.</summary>
    private static Node Box(TeamGoalDetailDialogContent self, int index)
    {
        var box = new TeamGoalBoxController();
        // ClaimRewards looks a box up by its index in this list, so Top must call Box in the order
        // 0, 1, 2.
        self._boxes.Add(box);
        // The divisor has to match the number of Box calls in Top.
        var share = (StripWidth - 60) / 3f;
        // With a share of about 193 the boxes stand at x = -147, 47 and 240. The 50 taken off
        // keeps the last one, 128 wide, inside the mask's edge at 320: it reaches 304, not 354.
        return TeamGoalBoxController.Layout(index, box).At(-(StripWidth - 60) / 2 + share * (index + 1) - 50, 62);
    }

    /// <summary>
    /// The own row is a second instance of the cell template, outside the table, so it does not
    /// scroll with the list.
    /// </summary>
    private static Node Ranking(TeamGoalDetailDialogContent self) =>
        Ui.Group(
                "Rank",
                Kit.Inset(
                        "ListBg",
                        top: 0,
                        height: 0,
                        Kit.Table("Scroll View").Stretch(8, 8, 8, 8).Into(out self._tableView)
                    )
                    .Stretch(20, 10, 20, 20),
                Assets.Build(TeamGoalCell.PATH).Named("SelfCell").Bottom(PinnedRowBottom).Into(out self._selfCell),
                SplashArt.ListLoading(40).Into(out self._loading)
            )
            .Stretch(0, TopHeight, 0, 0);

    /// <summary>
    /// EnableButtons sets the claim button's Interactable for box claims too, so the button has to
    /// exist whether or not the bar is in use.
    /// </summary>
    private static Node ClaimBar(TeamGoalDetailDialogContent self) =>
        Kit.Card(
                "Bottom",
                Hue.Cream,
                700,
                ClaimBarHeight,
                Kit.Body("Desc", new Loc("TeamGoal-ClaimDesc"), 30).Sized(620, 70).Top(18),
                Kit.Button("ClaimButton", Hue.Green, new Loc("Button-Claim"), 340, 110)
                    .Main()
                    .Bottom(20)
                    .With<BreathAnim>(breath => breath.MaxScale = 1.06f)
                    .Into(out self._claimBtn)
            )
            .Bottom(16);
}
