/*
 * Lays out the three rule cards, the two arrows between them, the closing line and the button. The
 * names given here are the ones OnCreated looks up, and the texts of "Image1" and "Info4" are left
 * empty for it to fill with numbers. The scales set here on "Arrow2" and "Image3" are the ones the
 * opening animation has to end on.
 */
namespace Vumo.Lava;

public sealed partial class LavaTipDialogContent
{
    private const float CardWidth = 560;
    /// <summary>
    /// Card tops are 250 apart, at 110, 360 and 610, which leaves gaps of 80 for the arrows.
    /// </summary>
    private const float CardHeight = 170;

    // The last picture settles at this scale, so it is laid out larger by as much.
    private const float LastScale = 0.7f;

    /// <summary>
    /// The third card is built 1 / 0.7 times larger and shown at 0.7, so it looks as big as the
    /// others: 170 / 0.7 = 242.9 high, and 170 again once scaled. Its top moves up by half the
    /// growth, 36.4, to 573.6, which keeps its centre at 695, where a plain card with its top at
    /// 610 would have it.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(LavaTipDialogContent self) =>
        Kit.Dialog(
                new Loc(LavaDetailDialog.TABLE, "Lava-TipTitle"),
                1180,
                Hue.Red,
                Step(
                        "Image1",
                        null,
                        1,
                        Ui.Picture("Island", Kit.LavaIsland, 150, 84).AtY(-20),
                        Ui.Picture("Players", "Lava/Sprites/icon_players.png", 76).AtY(30)
                    )
                    .Top(110),
                Arrow("Arrow1").At(210, 270),
                Step(
                        "Image2",
                        new Loc(LavaDetailDialog.TABLE, "Lava-Info2"),
                        1,
                        Ui.Picture("Stone", Kit.LavaStone, 130, 78).At(-20, -24),
                        Ui.Picture("Crack", "Lava/Sprites/img_crack.png", 130, 78).At(-20, -24),
                        Ui.Picture("Players", "Lava/Sprites/icon_players.png", 60).At(-20, 30)
                    )
                    .Top(360),
                Arrow("Arrow2").At(-210, 20).Scaled(-1, 1),
                Step(
                        "Image3",
                        new Loc(LavaDetailDialog.TABLE, "Lava-Info3"),
                        1 / LastScale,
                        Ui.Picture("Chest", Kit.LavaChest, 130).AtY(10),
                        Ui.Picture("Coin", Icons.Coin, 64).At(56, -40)
                    )
                    .Top(610 - CardHeight * (1 / LastScale - 1) / 2)
                    .Scaled(LastScale),
                Kit.Title("Info4", "", 32).Sized(580, 140).Bottom(190),
                Kit.FullButton("FullButton", Hue.Green, new Loc("Button-Continue"), 400, 124).Bottom(40).Main()
            )
            .WithoutCloseButton()
            .Named("LavaTipDialogContent")
            .RunBy(self);

    // A cream card with its picture on the left and its words on the right; the first one's are set as it starts.
    private static Node Step(string name, Loc? text, float k, params Node[] picture) =>
        Kit.Card(
            name,
            Hue.Cream,
            CardWidth * k,
            CardHeight * k,
            Ui.Group("Picture", picture).Sized(170, 150).AtX(-185 * k).Scaled(k),
            Kit.Body("Text", text ?? "", 28 * k).Sized(350 * k, 140 * k).AtX(95 * k)
        );

    /// <summary>
    /// The second arrow is this same picture mirrored by a scale of -1 across, so code that
    /// animates it has to keep that sign.
    /// </summary>
    private static Node Arrow(string name) => Ui.Picture(name, "Lava/Sprites/img_arrow.png", 96, 80).Rotated(-20);
}
