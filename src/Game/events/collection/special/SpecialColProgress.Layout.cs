/*
 * Builds the bar with the collectible at its left, the prize at its right and the timer below, and
 * fills the component's fields with them. These pieces lie in one pressable group, so the strip
 * acts as a single button.
 */
namespace Quillmoor.SpecialCollectible;

public sealed partial class SpecialColProgress
{
    /// <summary>
    /// The ends are placed by hand for 250: the bar spans -129 to 121, the goods picture ends at
    /// -128 and the prize starts at 124. A new width needs new offsets too.
    /// </summary>
    private const float BarWidth = 250;

    /// <summary>The bar "SpecialColProgress" for the home screen's top bar, under the avatar.</summary>
    public static Node Layout()
    {
        var self = new SpecialColProgress();
        var bar = Kit.Bar("Progress", Hue.Green, BarWidth, 46, style: ProgressBar.TextStyle.Number).At(-4, 14);
        return Ui.Group(
                "SpecialColProgress",
                Ui.Group(
                        "Bg",
                        bar.Into(out self._progress),
                        Ui.Picture("Goods", SpecialColIcons.Locked, 88).At(-172, 8).Into(out self._goods),
                        Reward(self).At(172, 10),
                        Kit.TimerPlate("Timer", 160, 38).At(-4, -30).Into(out self._timer)
                    )
                    .Sized(BarWidth + 190, 100)
                    .Pressable()
                    .Into(out self._button)
            )
            .Sized(BarWidth + 190, 100)
            .WithSound()
            .Into(out self._audio)
            .RunBy(self);
    }

    private static Node Reward(SpecialColProgress self) =>
        Ui.Group(
                "Reward",
                Effects.BackLight("BackLight", 110).Into(out self._backLight),
                Ui.Picture("Icon", SpecialColIcons.Lock, 64).Into(out self._rewardIcon),
                Kit.Title("Text", "", 24).Sized(100, 32).AtY(-30).Into(out self._rewardText)
            )
            .Sized(96);
}
