/*
 * Builds the node tree of a day card, along with the two clips its rig plays, and attaches a new
 * cell to run it. The out arguments store the nodes in the cell's fields, which Init, Refresh and
 * AddReward then use, so the layout has to come before them. Clips find their nodes by name, so a
 * node and its tracks must be renamed together.
 */
namespace Vumo;

public sealed partial class DailyRewardCell
{
    private const string DoneClip = "DailyRewardCellDone";
    private const string LockedClickClip = "DailyRewardCellLockedClick";
    private const string Art = "DailyCheckIn/";

    /// <summary>The board of a day other than today, which keeps the full gold for today's.</summary>
    private static readonly Color OtherDayBoard = Color.Rgb(0xC9B38A);

    /// <summary>A day card, the wide one for the week's last day.</summary>
    public static Node Layout(string name, float width, float height, float rewardSize)
    {
        // Made before the tree, because the out arguments, the click handler and RunBy all need
        // the same cell.
        var self = new DailyRewardCell { _rewardSize = rewardSize };
        // The done clip ends as Refresh draws a claimed day: mask and tick shown, red dot hidden.
        // The tick appears at 0.24 seconds at 2.2 times its size and lands at 0.5. Of the state
        // marks only the lock starts visible, so a cell whose Init got no rewards stays locked.
        return Ui.Rig(
                name,
                [
                    new Clip(DoneClip, 0.7f)
                        .Stretch("Body", (0, 1, 1), (0.12f, 1.1f, 0.9f), (0.26f, 0.94f, 1.06f), (0.42f, 1, 1))
                        .Show("Mask", 0.2f)
                        .Fade("Mask", (0.2f, 0), (0.4f, 1))
                        .Show("Tick", 0.24f)
                        .Scale("Tick", (0.24f, 2.2f), (0.5f, 1, Ease.OutBack))
                        .Fade("Tick", (0.24f, 0), (0.34f, 1))
                        .Hide("RedDot", 0.1f),
                    new Clip(LockedClickClip, 0.45f)
                        .Turn("Body", (0, 0), (0.08f, -4), (0.18f, 4), (0.28f, -2.5f), (0.38f, 1.5f), (0.45f, 0))
                        .Scale("Lock", (0, 1), (0.12f, 1.3f), (0.3f, 1, Ease.OutBack)),
                ],
                Kit.Card(
                    "Body",
                    Hue.Cream,
                    width,
                    height,
                    Ui.Picture("Board", Hue.Gold.Picture("card"), width - 16, 52)
                        .Top(8)
                        .Tinted(OtherDayBoard)
                        .Into(out self._board),
                    Kit.Body("Title", "", 28).Sized(width - 30, 44).Top(12).Into(out self._title),
                    Ui.Row("Rewards", 6).AtY(-22).Sized(width - 20, height - 70).Into(out self._rewards),
                    Ui.Picture("Mask", Art + "cell_mask.png").Stretch(2).Hidden().Into(out self._mask),
                    Ui.Picture("Tick", Icons.Done, 92).AtY(-18).Hidden().Into(out self._tick),
                    Ui.Picture("Lock", Icons.Lock, 38).At(width / 2 - 22, -height / 2 + 24).Into(out self._lock),
                    Kit.Badge("RedDot", Hue.Red, "", 36)
                        .At(width / 2 - 10, height / 2 - 10)
                        .Hidden()
                        .Into(out self._redDot),
                    Ui.Picture("TodayFrame", Art + "today_frame.png").Stretch(-9).Hidden().Into(out self._todayFrame)
                )
            )
            .Sized(width, height)
            .Touchable()
            .OnClick(self.OnClick)
            .Into(out self._rig)
            .RunBy(self);
    }
}
