/*
 * Builds a reward's picture with its count plate below, and fills the three fields that Init
 * writes to, so Init can run only after it.
 */
namespace Vumo;

public sealed partial class DailyRewardItem
{
    [Template(PATH)]
    internal static Node Layout(DailyRewardItem self) =>
        Ui.Group(
                "DailyRewardItem",
                Ui.Picture("RewardImg", Icons.Coin, 110).AtY(14).Into(out self._rewardImg),
                Kit.DarkPlate("Count", 132, 44, Kit.Title("Text", "", 30).Sized(124, 40).Into(out self._text))
                    .AtY(-52)
                    .Into(out self._count)
            )
            .Sized(140, 150)
            .NoTouch()
            .RunBy(self);
}
