/*
 * Builds one row of the ladder: a rail piece with the number's disc on the left and the prize's
 * card beside it. The marks of the different states are in the tree together, hidden at first, and
 * Init shows those that suit the step, so a reused row needs no rebuilding. Init writes straight
 * to the fields filled here, so the layout has to run before it.
 */
namespace Quillmoor.SpecialCollectible;

public sealed partial class SpecialDetailCell
{
    public const string PATH = "SpecialCollect/SpecialDetailCell";

    /// <summary>
    /// The halo is 18 wider and 16 higher than the card and comes before it, so only a rim shows: 9
    /// units at each side, 8 above and below.
    /// </summary>
    private const float CardWidth = 424;
    private const float CardHeight = 150;
    private const float CardX = 50;

    // Where the prize's icon and count stand from the prize's centre, in the units of a reward's cell.
    private const float IconBeside = 96;
    /// <summary>
    /// At scale 0.6 and shifted by -20, the 200-wide count ends at (140 + 100) × 0.6 - 20 = 124
    /// from the card's centre, short of the tick, which begins at 212 - 40 - 28 = 144.
    /// </summary>
    private const float CountBeside = 140;

    [Template(PATH)]
    internal static Node Layout(SpecialDetailCell self) =>
        Ui.Group(
                "SpecialDetailCell",
                Ui.Picture("IndexBg", self.IndexMid, 44, 164)
                    .Left(40)
                    .Into(out self._indexBg)
                    .Holding(
                        Ui.Picture("LabelBg", self.UnClaimLebel, 84)
                            .Into(out self._labelBg)
                            .Holding(Kit.Title("Text", "", 34).Sized(70, 50).AtY(2).Into(out self._text))
                    ),
                Kit.Card("Halo", Hue.Blue, CardWidth + 18, CardHeight + 16).AtX(CardX).Hidden().Into(out self._halo),
                Kit.Card(
                        "ItemBg",
                        Hue.Cream,
                        CardWidth,
                        CardHeight,
                        Ui.Group(
                                "Prize",
                                SideBySide(Assets.Build("Common/Prefabs/RewardItem")).Into(out self._rewardItem)
                            )
                            .Scaled(PrizeScale)
                            .AtX(-20)
                            .Faded(1)
                            .Into(out self._prize),
                        Effects.Twinkle("Twinkle", CardWidth - 40, CardHeight - 30, 4).Hidden().Into(out self._twinkle),
                        Ui.Picture("Tick", Icons.Done, 56)
                            .At(CardWidth / 2 - 40, -CardHeight / 2 + 38)
                            .Hidden()
                            .Into(out self._tick),
                        Ui.Picture("Lock", Icons.Lock, 44)
                            .At(CardWidth / 2 - 36, -CardHeight / 2 + 34)
                            .Hidden()
                            .Into(out self._lock)
                    )
                    .AtX(CardX)
                    .Into(out self._itemBg)
            )
            .Sized(560, 164);

    // A row is wide and low: the prize's icon stands on its left and its count beside it, in the card's middle,
    // where the count no longer lies over the icon's foot.
    private static Node SideBySide(Node prize)
    {
        prize["Icon"].At(-IconBeside, 0);
        // Measured from the icon, so that it moves along when IconBeside changes; here it stands
        // at -168.
        prize["Unlimited"].At(-IconBeside - 72, 60);
        prize["Count"].Sized(200, 110).At(CountBeside, 0);
        return prize;
    }
}
