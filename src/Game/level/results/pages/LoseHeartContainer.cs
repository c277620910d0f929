/// <summary>The life, the stars and the level's finds that are about to be lost.</summary>
public sealed class LoseHeartContainer : Component
{
    /// <summary>
    /// FailedTips shows this picture too, as its icon while lives are not infinite.
    /// </summary>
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

    /// <summary>
    /// Filled by Find while the layout is built, so it keeps the order of LevelEvents.WithGoods,
    /// which is also the order in which ShowLosses places the items.
    /// </summary>
    private readonly List<(LevelEvent Event, Node Item)> _finds = [];
    private Node _star = null!;
    private Node _heart = null!;

    /// <summary>Shows the life, the stars and the events' goods of which the level holds some.</summary>
    public void ShowLosses(IReadOnlyDictionary<LevelEvent, int> finds)
    {
        // With infinite lives no life is lost, so the heart goes, and further down the sentence
        // changes to match.
        var isInfinite = Managers.Heart.IsInfinite();
        _heart.SetActive(!isInfinite);
        foreach (var (levelEvent, item) in _finds)
        {
            var count = finds.GetValueOrDefault(levelEvent);
            ShowCount(item, count);
            // An item with a count of zero has just been hidden, so its picture is not fetched.
            if (count > 0 && levelEvent.LossItemPicture is { } picture)
                item.Require<Image>().SetSpriteAsync(picture).Forget();
        }
        if (isInfinite)
            Node["Content"].SetLocalizedString("Fail-SpecialDesc2");

        // This must come after the hiding above, since only items still active take a place.
        // Nothing here hides the star, so the list has at least one item.
        Node[] showList =
        [
            .. new[] { _heart, _star }.Concat(_finds.Select(found => found.Item)).Where(item => item.IsActive),
        ];
        // The table is indexed by count less one and ends at five items. With the heart, the star
        // and one find, entry 2 applies: scale 0.55, the heart at (0, 118), the star at (-85, 10)
        // and the find at (85, 10).
        var layout = _itemsTrans[showList.Length - 1];
        foreach (var (item, position) in showList.Zip(layout.Pos))
            item.Scaled(layout.Scale).At(position.X, position.Y);
    }

    /// <summary>
    /// Without a level the dictionary is empty and every find stays hidden. A source may occur only
    /// once among the finds, as ToDictionary throws on a repeated key.
    /// </summary>
    protected override void OnStart() =>
        ShowLosses(
            (GameController.Current?.GameData.Finds ?? []).ToDictionary(finds => finds.Source, finds => finds.AtStake)
        );

    private static void ShowCount(Node item, int count)
    {
        item.SetActive(count > 0);
        item.Require<Text>("Count").Value = $"{count}";
    }

    [Template(LossPages.LOSE_HEART_CONTAINER)]
    internal static Node Layout(LoseHeartContainer self) =>
        LossPages.Layout(
            nameof(LoseHeartContainer),
            new Loc("Fail-SpecialDesc"),
            [
                LossPages.Light().AtY(56),
                Ui.Picture("Heart", BrokenHeart, 250).Holding(Count("-1")).Into(out self._heart),
                Ui.Picture("Star", Icons.Star, 230).Into(out self._star),
                .. Finds(self),
            ]
        );

    /// <summary>
    /// Events without a loss item are left out here, which is what lets Find read LossItem without
    /// a check.
    /// </summary>
    private static IEnumerable<Node> Finds(LoseHeartContainer self) =>
        LevelEvents.WithGoods.Where(e => e.LossItem is not null).Select(levelEvent => Find(self, levelEvent));

    private static Node Find(LoseHeartContainer self, LevelEvent levelEvent)
    {
        var (name, icon) = levelEvent.LossItem!.Value;
        var item = Ui.Picture(name, icon, 220).Holding(Count("")).Hidden();
        self._finds.Add((levelEvent, item));
        return item;
    }

    /// <summary>
    /// ShowCount looks this text up by the name "Count", so the two must agree.
    /// </summary>
    private static Node Count(Loc text) => Kit.Title("Count", text, 84, Hue.Cream).Sized(170, 110).AtY(-92);

    private sealed record ItemsTrans(Vector2[] Pos, float Scale);
}
