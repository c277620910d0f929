/*
 * Builds the node tree of the info page and fills the fields that the other half of the class uses
 * in OnStart. The pictures go into one array, which is both the content of the page and the order
 * in which they pop in.
 */
namespace Vumo.StreakLine;

public sealed partial class StreakLineInfoDialog
{
    public const string PATH = "StreakLine/StreakLineInfoDialog";

    [Template(PATH)]
    internal static Node Layout(StreakLineInfoDialog self)
    {
        var art = StreakLineArt.Folder;
        // The order matters: Beats holds one entry for each of these ten nodes, so a node added,
        // removed or moved here needs the same change there.
        Node[] bones =
        [
            Kit.Title("tf_bone1", new Loc("StreakLine-InfoHeading"), 40, Hue.Teal).Sized(560, 64).Top(112),
            StreakLineArt.Balloon("tf_bone2").Scaled(0.42f).At(-200, 190).Playing(StreakLineArt.IdleClip),
            Ui.Picture("tf_bone3", Icons.Arrow, 60).At(-100, 260).Rotated(90).Tinted(Hue.Green.Bottom),
            Kit.Body("tf_bone4", new Loc("StreakLine-InfoWin"), 28).Sized(330, 110).At(90, 250),
            Ui.Picture("tf_bone5", art + "chest_m_full.png", 140, 127).At(-200, 80),
            Kit.Body("tf_bone6", new Loc("StreakLine-InfoChest"), 28).Sized(330, 110).At(90, 80),
            Ui.Picture("tf_bone7", Icons.Oops, 70).At(-150, -50),
            Ui.Picture("tf_bone8", art + "platform_common.png", 170, 68).At(-220, -90),
            Kit.Body("tf_bone9", new Loc("StreakLine-InfoLose"), 28).Sized(330, 130).At(90, -80),
            Kit.Well(
                    "tf_bone13",
                    560,
                    200,
                    Ui.Picture("Rewards", art + "info_reward.png", 250, 119).AtX(-140),
                    Kit.Body("Text", new Loc("StreakLine-InfoTop"), 28).Sized(280, 150).AtX(130)
                )
                .Bottom(170),
        ];
        self._bones = bones;
        // Looked up in the last node, so the well with the rewards has to stay at the end.
        // LoadReward later sets this image's sprite.
        self._rewards = bones[^1].Require<Image>("Rewards");
        var page = Kit.InfoPage(new Loc("StreakLine-InfoTitle"), 1100, Hue.Teal, bones, out var continueButton)
            .WithSound();
        self._continueButton = continueButton.Require<Button>();
        self._audio = page.Require<SoundSource>();
        return page.RunBy(self);
    }
}
