/*
 * Builds the ladder's dialog, a summary card above a scrolling table. Layout makes the whole tree
 * and calls Top for the card, where Stacked rearranges the shared reward cell before it is scaled
 * down. Both store nodes in the dialog's fields through Into, so those fields are usable only once
 * the template has been built.
 */
namespace Quillmoor.SpecialCollectible;

public sealed partial class SpecialDetailDialogContent
{
    /// <summary>
    /// The table's frame starts at 242, below the 228-high card, and margins of 8 leave it 734 - 16
    /// = 718 units, under four and a half rows of 164. BlockMask comes after TipsBg so that it lies
    /// over the table; placed first, it would lie beneath. In the card, the right-aligned title
    /// ends at -17 and the left-aligned count starts at 51, so texts of different length still sit
    /// close to the coin between them.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(SpecialDetailDialogContent self) =>
        Kit.Dialog(
                new Loc("Special_Title"),
                1120,
                Hue.Gold,
                Ui.Group(
                        "TipsBg",
                        Top(self).Top(0),
                        Kit.Inset(
                            "Bg",
                            top: 242,
                            height: 734,
                            Kit.Table("TableView").Stretch(8, 8, 8, 8).Into(out self._tableView)
                        )
                    )
                    .Stretch(0, 110, 0, 0),
                Ui.TouchArea("BlockMask").Into(out self._blockMask)
            )
            .Named("SpecialDetailDialogContent");

    /// <summary>The grand prize and the collection's progress, on a raised cream card above the ladder.</summary>
    private static Node Top(SpecialDetailDialogContent self) =>
        Kit.Card(
                "Top",
                Hue.Cream,
                620,
                228,
                Ui.Group(
                        "Bg",
                        Kit.Label(
                                "Title",
                                new Loc("Special_GrandPrize"),
                                Kit.StyleOn(Hue.Cream, 30) with
                                {
                                    Align = TextAlign.Right,
                                }
                            )
                            .Sized(250, 40)
                            .At(-142, 0),
                        Ui.Picture("Coin", Icons.Coin, 56).AtX(16),
                        Kit.Label("Count", "", Kit.StyleOn(Hue.Cream, 40) with { Align = TextAlign.Left })
                            .Sized(150, 52)
                            .At(126, 0)
                            .Into(out self._prizeCoinText)
                    )
                    .Sized(480, 60)
                    .AtY(68),
                Ui.Group(
                        "Progress",
                        Kit.Bar("Progress", Hue.Green, 330, 50, style: ProgressBar.TextStyle.Number)
                            .At(-10, 10)
                            .Into(out self._progress),
                        Ui.Picture("Goods", SpecialColIcons.Locked, 96).At(-210, 12).Into(out self._goods),
                        Effects.BackLight("Light", 150).At(214, 20),
                        Stacked(Assets.Build("Common/Prefabs/RewardItem"))
                            .Scaled(0.42f)
                            .At(214, 12)
                            .Into(out self._rewardItem),
                        Kit.Timer("Timer", 200, 44).At(-10, -50).Into(out self._timer)
                    )
                    .Sized(560, 110)
                    .AtY(-40)
            )
            .Top(4);

    // The next prize's count hangs under its icon instead of over the icon's foot.
    private static Node Stacked(Node prize)
    {
        // These offsets are in the cell's own units, which Top then scales by 0.42: the 154
        // between icon and count become about 65 on the card, small enough for the 110-high
        // progress group.
        prize["Icon"].AtY(44);
        prize["Count"].AtY(-110);
        return prize;
    }
}
