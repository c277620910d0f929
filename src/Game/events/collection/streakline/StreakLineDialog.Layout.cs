/*
 * Builds the line's main screen: a scrolling column with the balloon, a top card with timer, info
 * and close buttons, and a button to continue. Into hands these nodes to the fields that the rest
 * of the class uses. The blocks node starts with nothing but the grass at its foot.
 */
namespace Vumo.StreakLine;

public sealed partial class StreakLineDialog
{
    public const string PATH = "StreakLine/StreakLineDialog";

    /// <summary>
    /// The scroll view is inset by this less 30, which is 160, so its upper edge tucks under the
    /// card and the content slides out of sight behind it.
    /// </summary>
    private const float TopBarHeight = 190;

    [Template(PATH)]
    internal static Node Layout(StreakLineDialog self)
    {
        // Order matters here: the card and the button come after the scroll view, so they are
        // drawn over it. The scroll view and the card each carry a CanvasGroup so that the closing
        // animation can fade them whole and at different times. The balloon is anchored to the top
        // of the content and so scrolls with it.
        var shell = Kit.Shell(
                Ui.Scroll(
                        "ScrollView",
                        Ui.Group(
                                "Content",
                                Ui.Group(
                                        "BlocksNode",
                                        Ui.Picture("Grass", StreakLineArt.Folder + "grass.png", 824, 260)
                                            .Anchor(0.5f, 0)
                                            .Pivot(0.5f, 0)
                                            .NoTouch()
                                    )
                                    .Stretch()
                                    .Into(out self._blocks),
                                StreakLineArt.Balloon().Scaled(0.62f).Anchor(0.5f, 1).Into(out self._balloon)
                            )
                            .Into(out self._content)
                    )
                    .Stretch(0, TopBarHeight - 30, 0, 0)
                    .With<CanvasGroup>()
                    .Into(out self._scroll),
                Kit.Card(
                        "TopNode",
                        Hue.Blue,
                        760,
                        TopBarHeight,
                        Kit.Title("Title", new Loc("StreakLine-Title"), 52).Sized(420, 70).Top(22),
                        Ui.Group("Tips", Kit.Timer("Timer", 240, 56).Into(out self._timer)).AtY(-36),
                        Kit.RoundButton("InfoButton", Hue.Gold, Icons.Info, 84).At(-300, 6).Into(out self._infoButton),
                        Kit.CloseButton().At(300, 6).With<BackKey>().Into(out self._closeButton)
                    )
                    .Top(-12)
                    .With<CanvasGroup>()
                    .Into(out self._topNode),
                Kit.Button("ContinueButton", Hue.Green, new Loc("Button-Continue"))
                    .Bottom(70)
                    .Main()
                    .With<BackKey>()
                    .Into(out self._continueButton)
            )
            .RunBy(self);

        // The sky reaches behind the notch and the gesture bar, where the safe area leaves the screen bare.
        var sky = Ui.Picture("Sky", StreakLineArt.Folder + "sky_top.png").Stretch().NoTouch();
        shell.AddChild(sky);
        // A child added last would be drawn over everything else, so the sky is moved to the first
        // place, behind the rest of the shell.
        sky.SiblingIndex = 0;
        return shell;
    }
}
