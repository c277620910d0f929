public sealed partial class RewardDetailToast
{
    /// <summary>
    /// Layout starts with the light pair; ApplyStyle sets both pictures again in OnStart, for
    /// either style.
    /// </summary>
    private const string LightBg = Kit.BubblePicture;
    private const string LightArrow = Kit.BubbleArrowPicture;
    private const string DarkBg = "Kit/bubble_dark.png";
    private const string DarkArrow = "Kit/bubble_dark_arrow.png";

    /// <summary>
    /// Bg and RewardNode get no size here, because OnStart derives it from the number of rewards.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(RewardDetailToast _) =>
        Ui.Group(
                "RewardDetailToast",
                Ui.Picture("Bg", LightBg),
                Ui.Picture("Arrow", LightArrow).AtY(-4),
                Ui.Group("RewardNode")
            )
            .NoTouch()
            .Faded(0);
}
