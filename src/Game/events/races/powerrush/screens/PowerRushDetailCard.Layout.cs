using Vumo.Profile;

public sealed partial class PowerRushDetailCard
{
    private const float Width = 660;
    private const float Height = 128;
    private const float MedalSize = 92;
    private const float DiscSize = 64;
    private const float NameSize = 32;
    private const float NameFloor = 20;
    private const float NameLeft = -Width / 2 + 204;
    private const float NameWidth = 270;
    private const float ChestX = Width / 2 - 214;
    private const float ChestSize = 88;

    // The first place's name stops short of its chest's light, shrinking before it would reach it.
    private const float NameWidthBesideChest = ChestX - ChestSize / 2 - 20 - NameLeft;

    [Template(SELF_PATH)]
    internal static Node Self() => Layout("PowerRushDetailSelfCard", Hue.Gold, Hue.Red);

    [Template(OPPONENT_PATH)]
    internal static Node Opponent() => Layout("PowerRushDetailOpponentCard", Hue.Cream, Hue.Blue);

    // The place stands at the left on a medal or a disc, the batteries at the right on a pill in the card's own colour;
    // the first place's chest sits between the name and the batteries under a light of its own, drawn under the name
    // so that the light never veils it.
    private static Node Layout(string name, Hue card, Hue place) =>
        Ui.Group(
                name,
                Kit.Card("Card", card, Width, Height - 8)
                    .Holding(
                        Ui.Picture("RankBg", place.Picture("disc"), DiscSize)
                            .AtX(-Width / 2 + 58)
                            .Holding(Kit.Title("Rank", "", 32).Sized(52, 40).AtY(2)),
                        Avatar.Layout<Avatar>(88).AtX(-Width / 2 + 150),
                        Ui.Group(
                                "Box",
                                Effects.BackLight("Light", 150, Hue.Gold.Top).NoTouch(),
                                RaceChest.Layout("Chest", ChestSize),
                                Ui.Group("Toast").AtY(-50)
                            )
                            .Sized(ChestSize + 12)
                            .AtX(ChestX)
                            .Touchable()
                            .With<Button>(),
                        Kit.Label(
                                "Name",
                                "",
                                Kit.StyleOn(Hue.Cream, NameSize) with
                                {
                                    Align = TextAlign.Left,
                                    Wrap = false,
                                    MinSize = NameFloor,
                                }
                            )
                            .AsOutsideText()
                            .Sized(NameWidth, 50)
                            .Pivot(0, 0.5f)
                            .AtX(NameLeft),
                        Ui.Picture("Record", (card == Hue.Gold ? Hue.Red : Hue.Green).Picture("badge"), 140, 64)
                            .AtX(Width / 2 - 88)
                            .Holding(
                                Ui.Picture("Icon", PowerRushGoods.Icon, 70).At(-58, 4).Rotated(-12),
                                Kit.Title("Count", "", 34).Sized(80, 46).At(14, 2)
                            )
                    )
            )
            .Sized(Width, Height)
            .Pivot(0.5f, 1)
            .Anchor(0.5f, 1)
            .With<CanvasGroup>()
            .With<PowerRushDetailCard>();
}
