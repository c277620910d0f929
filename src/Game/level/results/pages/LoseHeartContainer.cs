/// <summary>The life, the stars and the level's finds that are about to be lost.</summary>
public sealed class LoseHeartContainer : Component
{
    public const string BrokenHeart = "Fail/Sprite/img_heart_broken.png";

    /// <summary>One arrangement for each number of items.</summary>
    private static readonly ItemsTrans[] _itemsTrans =
    [
        new([new(0, 55)], 0.7f),
        new([new(-85, 55), new(85, 55)], 0.7f),
        new([new(0, 118), new(-85, 10), new(85, 10)], 0.55f),
        new([new(-85, 128), new(85, 128), new(-85, 5), new(85, 5)], 0.55f),
        new([new(-85, 113), new(85, 113), new(-175, -3), new(0, -3), new(175, -3)], 0.55f),
    ];

    private Node _star = null!;
    private Node _heart = null!;
    private Image _specialItemIcon = null!;
    private Node _teamGoalGo = null!;
    private Node _powerRushGo = null!;

    public void ShowLosses(int special, int teamGoal, int powerRush)
    {
        var isInfinite = Managers.Heart.IsInfinite();
        _heart.SetActive(!isInfinite);
        ShowCount(_specialItemIcon.Node, special);
        ShowCount(_teamGoalGo, teamGoal);
        ShowCount(_powerRushGo, powerRush);
        if (special > 0)
            _specialItemIcon.SetSpriteAsync(Managers.SpecialCol.GetCurrSpecialIconPath()).Forget();
        if (isInfinite)
            Node["Content"].SetLocalizedString("Fail-SpecialDesc2");

        var showList = Array.FindAll(
            [_heart, _star, _specialItemIcon.Node, _teamGoalGo, _powerRushGo],
            item => item.IsActive
        );
        var layout = _itemsTrans[showList.Length - 1];
        foreach (var (item, position) in showList.Zip(layout.Pos))
            item.Scaled(layout.Scale).At(position.X, position.Y);
    }

    protected override void OnStart()
    {
        var level = GameController.Current?.GameData;
        ShowLosses(
            Managers.SpecialCol.IsActive() ? level?.SpecialCount ?? 0 : 0,
            level?.TeamGoalCount ?? 0,
            level?.PowerRushCount ?? 0
        );
    }

    private static void ShowCount(Node item, int count)
    {
        item.SetActive(count > 0);
        item.Require<Text>("Count").Value = $"{count}";
    }

    [Template(LossPages.LOSE_HEART_CONTAINER)]
    private static Node Layout(LoseHeartContainer self) =>
        LossPages.Layout(
            nameof(LoseHeartContainer),
            new Loc("Fail-SpecialDesc"),
            LossPages.Light().AtY(56),
            Ui.Picture("Heart", BrokenHeart, 250).Holding(Count("-1")).Into(out self._heart),
            Ui.Picture("Star", Icons.Star, 230).Into(out self._star),
            Find("SpecialItem", Quillmoor.SpecialCollectible.SpecialColIcons.Locked).Into(out self._specialItemIcon),
            Find("TeamGoal", "TeamGoal/Sprites/img_goods.png").Into(out self._teamGoalGo),
            Find("PowerRush", "PowerRush/Sprites/img_goods.png").Into(out self._powerRushGo)
        );

    private static Node Find(string name, string icon) => Ui.Picture(name, icon, 220).Holding(Count("")).Hidden();

    private static Node Count(Loc text) => Kit.Title("Count", text, 84, Hue.Cream).Sized(170, 110).AtY(-92);

    private sealed record ItemsTrans(Vector2[] Pos, float Scale);
}
