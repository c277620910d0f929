/*
 * Builds the strip's nodes and hands them to the fields that the rest of the class drives. Layout
 * makes the component, stores the count and the bar in it, and has Gift build one rig for each
 * box, kept in _gifts at that box's index. The rigs' clips are defined here and played elsewhere
 * in the class through the same clip constants.
 */
namespace Vumo;

public sealed partial class DailyRewardsProgress
{
    private const string BaseBoxSprite = "DailyCheckIn/gift_closed.png";
    private const string OpenedBoxSprite = "DailyCheckIn/gift_opened.png";
    private const string AppearClip = "AppearWithRedDot";
    private const string GiftRewardClip = "DailyGiftReward";
    /// <summary>
    /// Gift spaces the boxes by this width and BarX, so they follow when the bar is moved or
    /// resized.
    /// </summary>
    private const float BarWidth = 420;
    private const float BarX = 40;

    /// <summary>The strip "Progress", 620 by 230: the count of days on the left, the bar and its five boxes.</summary>
    public static Node Layout()
    {
        var self = new DailyRewardsProgress();
        return Kit.Well(
                "Progress",
                620,
                230,
                Kit.Disc(
                        "Record",
                        Hue.Blue,
                        124,
                        Kit.Title("Count", "0", 48).Sized(104, 62).AtY(10).Into(out self._count),
                        Kit.Title("Caption", new Loc(StringTables.Daily, "DailyCheckIn-Days"), 22)
                            .Sized(100, 30)
                            .AtY(-32)
                    )
                    .At(-232, 0),
                Kit.Bar("Board", Hue.Gold, BarWidth, 34).At(BarX, -6).Into(out self._board)
            )
            .Holding(Enumerable.Range(0, DailyCheckInManager.BOX_COUNT).Select(box => Gift(self, box)))
            .RunBy(self);
    }

    /// <summary>
    /// Places the box from the bar's left end: with five boxes a share is 420 / 5 = 84 wide, so box
    /// 0 stands at 40 - 210 + 84 - 36 = -122 and box 4 at 214. The clips find their targets by
    /// path, so GiftImg and RedDot must keep their names, and GiftImg's resting height of 46 is
    /// also where the reward clip starts and ends its hop.
    /// </summary>
    private static Node Gift(DailyRewardsProgress self, int box)
    {
        // Each box stands a little before the end of its share of the bar.
        var x = BarX - BarWidth / 2 + BarWidth * (box + 1) / DailyCheckInManager.BOX_COUNT - 36;
        return Ui.Rig(
                $"Gift{box}",
                [
                    new Clip(AppearClip, 1.6f)
                        .Scale("GiftImg", (0, 1), (0.14f, 1.22f), (0.32f, 0.94f), (0.46f, 1, Ease.OutBack))
                        .Turn("GiftImg", (0.46f, 0), (0.6f, -9), (0.74f, 8), (0.88f, -5), (1.02f, 3), (1.16f, 0))
                        .Scale("GiftImg/RedDot", (0.1f, 0), (0.4f, 1, Ease.OutBack)),
                    new Clip(GiftRewardClip, 0.9f)
                        .MoveY("GiftImg", (0, 46), (0.22f, 86, Ease.OutQuad), (0.5f, 46, Ease.InQuad))
                        .Stretch("GiftImg", (0.5f, 1, 1), (0.6f, 1.2f, 0.82f), (0.9f, 1, 1, Ease.OutBack))
                        .Turn("GiftImg", (0, 0), (0.2f, 12), (0.45f, -6), (0.6f, 0)),
                ],
                Ui.Picture("GiftImg", BaseBoxSprite, 92)
                    .AtY(46)
                    .Holding(Kit.Badge("RedDot", Hue.Red, "", 30).At(34, 34).Hidden()),
                Kit.DarkPlate("Plate", 62, 34, Kit.Title("LevelText", "0", 24).Sized(58, 30)).AtY(-52)
            )
            .At(x, 0)
            .Sized(92, 160)
            .Into(out self._gifts[box]);
    }
}
