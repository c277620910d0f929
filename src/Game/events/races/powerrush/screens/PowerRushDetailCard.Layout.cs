using Vumo.Profile;

public sealed partial class PowerRushDetailCard
{
    private const float Width = 660;
    private const float Height = 128;

    [Template(SELF_PATH)]
    internal static Node Self() => Layout("PowerRushDetailSelfCard", Hue.Gold);

    [Template(OPPONENT_PATH)]
    internal static Node Opponent() => Layout("PowerRushDetailOpponentCard", Hue.Cream);

    private static Node Layout(string name, Hue hue) =>
        Kit.Card(
                name,
                hue,
                Width,
                Height,
                Ui.Picture("RankBg", RankOpponentBg, 64)
                    .AtX(-Width / 2 + 52)
                    .Holding(Kit.Title("Rank", "", 30, Hue.Blue).Sized(52, 40).AtY(3)),
                Avatar.Layout<Avatar>(96).AtX(-Width / 2 + 150),
                AvatarStyleHelper.NameLabel("Name", 32).Sized(340, 44).Pivot(0, 0.5f).AtX(-Width / 2 + 220),
                Ui.Group(
                        "Record",
                        Kit.DarkPlate("Plate", 130, 54),
                        Ui.Picture("Icon", PowerRushGoods.Icon, 64).AtX(-54),
                        Kit.Title("Count", "", 32).Sized(80, 44).AtX(16)
                    )
                    .AtX(Width / 2 - 90),
                Ui.Group("Box", RaceChest.Layout("Chest", 96), Ui.Group("Toast").AtY(-50))
                    .Sized(110)
                    .AtX(Width / 2 - 205)
                    .Touchable()
                    .With<Button>()
            )
            .Pivot(0.5f, 1)
            .Anchor(0.5f, 1)
            .With<CanvasGroup>()
            .With<PowerRushDetailCard>();
}
