/// <summary>The fail dialog's first page. Of its three parts it shows the one with the gifts of the next revive.</summary>
public abstract class ReasonContainer : Component
{
    private Node _part1 = null!;
    private Node _part2 = null!;
    private Node _part3 = null!;

    /// <summary>
    /// The number of revives already counted for this reason, which picks the part: 0 the plain
    /// one, 1 the single gift, 2 or more the rocket and the clock.
    /// </summary>
    protected abstract int ReviveCount(GameData level);

    /// <param name="firstGift">The icon of what the second revive brings; later ones bring rockets and clocks.</param>
    protected static Node Layout(string name, Func<Node> picture, Loc plain, Loc withGift, string firstGift) =>
        Ui.Group(
            name,
            LossPages.Layout("Part1", plain, LossPages.Light().AtY(56), picture().AtY(56)),
            GiftPart("Part2", withGift, picture(), Gift(firstGift, 150)),
            GiftPart(
                "Part3",
                withGift,
                picture(),
                Ui.Column("Gifts", 14, Gift(Icons.Rocket, 124), Gift(Icons.Clock, 124))
            )
        );

    /// <summary>
    /// The names are those that Layout gives its three groups, so a rename has to be made in both
    /// places.
    /// </summary>
    protected override void OnCreated() => (_part1, _part2, _part3) = (Node["Part1"], Node["Part2"], Node["Part3"]);

    /// <summary>
    /// With no level running this returns early and the page stays as laid out: the first part
    /// visible, the two gift parts hidden.
    /// </summary>
    protected override void OnStart()
    {
        if (GameController.Current is not { } level)
            return;
        var revives = ReviveCount(level.GameData);
        _part1.SetActive(revives == 0);
        _part2.SetActive(revives == 1);
        _part3.SetActive(revives >= 2);
    }

    /// <summary>
    /// The picture shrinks to 0.8 and moves left to make room for the plus sign and the gifts. The
    /// part starts hidden until OnStart picks it.
    /// </summary>
    private static Node GiftPart(string name, Loc sentence, Node picture, Node gifts) =>
        LossPages
            .Layout(
                name,
                sentence,
                LossPages.Light(400).At(-116, 56),
                picture.Scaled(0.8f).At(-116, 56),
                Kit.IconBadge("Plus", Hue.Green, Icons.Plus, 56).At(58, 56),
                gifts.At(176, 56)
            )
            .Hidden();

    /// <summary>
    /// The icon takes 0.78 of the tile, so a tile of 150 holds an icon of 117. The badge gives the
    /// number of tools from GameData.ExtraReviveTools.
    /// </summary>
    private static Node Gift(string icon, float size) =>
        Kit.Tile(
            "Gift",
            Hue.Blue,
            size,
            Ui.Picture("Icon", icon, size * 0.78f).AtY(6),
            Kit.Badge("Count", Hue.Red, $"x{GameData.ExtraReviveTools}", 46, 66).Right(-12).Bottom(-6)
        );
}
