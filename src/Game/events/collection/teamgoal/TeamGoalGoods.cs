/// <summary>A coffee cup in the pile, with a glint, which tumbles into the level's cup counter and never into the tray.</summary>
public sealed class TeamGoalGoods : EventGoods
{
    public const string PATH = "TeamGoal/Model/TeamGoalCoffee";
    public const string Picture = "TeamGoal/Sprites/img_goods.png";

    private const float PictureSize = 96;
    private const int PicturePixels = 192;

    private static GoodsKind Kind => GoodsCatalog.Find("coffee")!;

    public override Tween FlyToSpecialIcon() =>
        TeamGoalColHud.Current is { } counter && counter.IsAlive()
            ? TumbleTo(counter, grow: 0.23f, firstHalfTurn: 0.36f, length: 0.83f)
            : Node.TweenScale(0.1f, 0.1f);

    [AssetTable]
    internal static IEnumerable<AssetEntry> Entries() =>
        [
            TemplateOf(PATH, Kind, Layout),
            // Rendered from the model, so that the counter and the fail page show the cup that the level holds.
            AssetEntry.Of(Picture, () => Kind.Icon(PictureSize, PicturePixels)),
        ];

    private static Node Layout() => Shining(Kind, new TeamGoalGoods());
}
