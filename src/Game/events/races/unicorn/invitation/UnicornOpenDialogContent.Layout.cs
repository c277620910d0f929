/*
 * Builds the node tree of the invitation page: the picture and text at the top, an inset with the
 * timer and three stage rows, the start button and the prize toast. The other part of the class
 * and UnicornOpenDialogStage look nodes up by the names given here, so a renamed or moved node
 * must be changed there too. Texts left empty here, and the marks for done, locked and masked, are
 * filled in or switched by UnicornOpenDialogStage.Init.
 */
using Vumo;

public sealed partial class UnicornOpenDialogContent
{
    [Template(PATH)]
    internal static Node Layout(UnicornOpenDialogContent self) =>
        Kit.Dialog(
                new Loc("Unicorn-Title"),
                1080,
                Hue.Pink,
                Ui.Picture("Unicorn", "UnicornRace/Sprites/img_unicorn.png", 220).Top(70).AtX(-170),
                Kit.Body("Desc", new Loc("Unicorn-Invite"), 30).Sized(340, 170).Top(90).AtX(120).Tinted(Color.White),
                Kit.Inset(
                    "TipsBg",
                    top: 290,
                    height: 600,
                    Kit.RaceTimer().Top(18),
                    Ui.Column("Stages", 20, [.. Enumerable.Range(0, 3).Select(StageRow)]).Top(92)
                ),
                UnicornStart.StartButton(400, 124).Bottom(36).Main(),
                CommonToast.Layout()
            )
            .Named("UnicornOpenDialogContent")
            .RunBy(self);

    /// <summary>
    /// Builds one row from a zero-based index, which serves only to name it: index 0 becomes
    /// "Stage1". The row's own component finds its children by path, such as "Coin/Num" and
    /// "Stage/Mask", while its stage number comes later from Init.
    /// </summary>
    private static Node StageRow(int index) =>
        Ui.Group(
                $"Stage{index + 1}",
                Kit.Card(
                        "Stage",
                        Hue.Pink,
                        330,
                        RowHeight - 14,
                        Kit.Title("Stage", "", 40, Hue.Pink).Sized(290, 56).Top(14),
                        Kit.Title("Level", "", 32, Hue.Pink).Sized(290, 48).Bottom(24),
                        Ui.Picture("Mask", Icons.Rounded, 330, RowHeight - 14)
                            .Tinted(new Color(0.2f, 0.1f, 0.3f, 0.25f)),
                        Ui.Picture("Complete", Icons.Done, 70).At(120, -30)
                    )
                    .AtX(100)
                    .With<CanvasGroup>(),
                Kit.Tile(
                        "Coin",
                        Hue.Gold,
                        132,
                        Ui.Picture("Icon", Icons.Coin, 74).AtY(14),
                        Kit.Title("Num", "", 34, Hue.Gold).Sized(120, 44).Bottom(8),
                        Ui.Picture("Complete", Icons.Done, 60).At(44, 40)
                    )
                    .AtX(-170)
                    .Pressable(),
                Ui.Picture("Lock", Icons.Lock, 70).At(-50, 30),
                // The bubble of a stage's prizes opens rightward from the coins, over the stage, to stay on the screen.
                Ui.Group("TopToast").At(-170, 70),
                Ui.Group("BottomToast").At(-170, -70)
            )
            .Sized(560, RowHeight)
            .With<UnicornOpenDialogStage>();

    /// <summary>
    /// Three rows take 450 of the inset's 600, and they start 92 down, which leaves 58 for the gaps
    /// and the lower edge. The card and its mask both use RowHeight - 14, or 136, so that the mask
    /// covers the card exactly.
    /// </summary>
    private const float RowHeight = 150;
}
