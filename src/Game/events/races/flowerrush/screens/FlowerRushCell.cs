/*
 * Fills one ranking row for a place and plays its slide-in. OnCreated caches the nodes that the
 * layout names, and Init then writes the place, name, prize and flowers into them; it runs again
 * with another row's data when the table hands out a used cell. A click on the prize raises
 * OnShowToastEvent with the cell itself, from which the dialog reads Rank and ToastTf. The same
 * class serves the table's rows and the player's pinned row.
 */
using Kelpo.UI;

/// <summary>
/// One row of the flower rush's ranking: the place's medal or number, the name, the prize of a top-ten place and the
/// flowers. The player's row is warm; an opponent's name is shown letter for letter.
/// </summary>
public sealed partial class FlowerRushCell : TableViewCell
{
    public const string PATH = "FlowerRush/Prefabs/FlowerRushCell";

    /// <summary>
    /// Places 0 to 9 carry a prize. It bounds a switch pattern in GetRewardSprite as well as the
    /// check in Init, so it must stay a constant.
    /// </summary>
    private const int RewardPlaces = 10;

    private static readonly Color OtherNameColor = ColorUtils.RGB(0x1C4E82);

    // White outlined in the gold's dark on the player's gold row, as type on colour is; dark blue on cream.
    private static TextStyle SelfNameStyle =>
        Kit.StyleOn(Hue.Gold, NameSize) with
        {
            Align = TextAlign.Left,
            Wrap = false,
            Ellipsis = true,
        };

    private static TextStyle OtherNameStyle =>
        Kit.StyleOn(Hue.Cream, NameSize) with
        {
            Color = OtherNameColor,
            Align = TextAlign.Left,
            Wrap = false,
            Ellipsis = true,
        };

    /// <summary>
    /// Init applies it to the prize of every place, not only the top ones: the layout's picture of
    /// 130 shows at 78.
    /// </summary>
    private Vector3 _bigRewardScale = new(0.6f, 0.6f, 0.6f);
    private CanvasGroup _canvasGroup = null!;
    private Image _bg = null!;
    private Image _rankBg = null!;
    private Text _rankText = null!;
    private OutsideText _name = null!;
    private Image _reward = null!;
    private Image _flowerBg = null!;
    private Text _flowerText = null!;
    /// <summary>
    /// May be null: OnStart then subscribes nothing, and the prize is only a picture.
    /// </summary>
    private Button? _rewardButton;

    public event Action<FlowerRushCell>? OnShowToastEvent;

    public string SelfBgSprite { get; set; } = Hue.Gold.Picture("card");
    public string OtherBgSprite { get; set; } = Hue.Cream.Picture("card");
    public string Rank1Texture { get; set; } = RaceMedals.Picture(1);
    public string Rank2Texture { get; set; } = RaceMedals.Picture(2);
    public string Rank3Texture { get; set; } = RaceMedals.Picture(3);
    public string SelfRankTexture { get; set; } = Hue.Red.Picture("disc");
    public string OtherRankTexture { get; set; } = Hue.Blue.Picture("disc");
    /// <summary>
    /// The gift box counts places from 0, so Reward1 asks for place 0, the starred purple box.
    /// Reward4 asks for place 3 and gets the green box, which stands for places 3 to 9.
    /// </summary>
    public string Reward1 { get; set; } = FlowerRushGiftBox.Picture(FlowerRushGiftBox.AttachmentOf(0));
    public string Reward2 { get; set; } = FlowerRushGiftBox.Picture(FlowerRushGiftBox.AttachmentOf(1));
    public string Reward3 { get; set; } = FlowerRushGiftBox.Picture(FlowerRushGiftBox.AttachmentOf(2));
    public string Reward4 { get; set; } = FlowerRushGiftBox.Picture(FlowerRushGiftBox.AttachmentOf(3));
    public string SelfNumberSprite { get; set; } = Hue.Red.Picture("badge");
    public string OtherNumberSprite { get; set; } = Hue.Green.Picture("badge");

    /// <summary>Where the prize's bubble points from.</summary>
    public Node? ToastTf { get; private set; }

    /// <summary>The row's 0-based place.</summary>
    public int Rank { get; private set; }

    /// <param name="name">An opponent's name, or the player's own; shown letter for letter.</param>
    public void Init(int rank, string name, int flower, bool isSelf)
    {
        Rank = rank;
        _bg.Sprite = Assets.Get<Sprite>(isSelf ? SelfBgSprite : OtherBgSprite);
        _rankBg.Sprite = Assets.Get<Sprite>(GetRankTexture(rank, isSelf));
        // Places 0 to 2 show a medal of 84 without a number; place 3 shows "4" on a disc of 64.
        // Size and visibility are set in both cases, because a reused cell may have held the other
        // kind.
        _rankBg.Node.Sized(rank < 3 ? MedalSize : PlateSize);
        _rankText.Value = $"{rank + 1}";
        _rankText.Node.SetActive(rank > 2);

        _name.Words = RowName.Of(name, isSelf);
        _name.Label.Style = isSelf ? SelfNameStyle : OtherNameStyle;

        _reward.Node.SetActive(rank < RewardPlaces);
        // From place 10 on there is no picture, and the former one stays in the image, unseen
        // because the node has just been switched off.
        if (GetRewardSprite(rank) is { } reward)
            _reward.Sprite = Assets.Get<Sprite>(reward);
        _reward.Node.LocalScale = _bigRewardScale;

        _flowerBg.Sprite = Assets.Get<Sprite>(isSelf ? SelfNumberSprite : OtherNumberSprite);
        _flowerText.Value = $"{flower}";
    }

    /// <summary>
    /// A medal goes before the player's own colour: the player in place 1 gets the second medal,
    /// and the self disc appears only from place 3 on.
    /// </summary>
    public string GetRankTexture(int rank, bool isSelf) =>
        rank switch
        {
            0 => Rank1Texture,
            1 => Rank2Texture,
            2 => Rank3Texture,
            _ => isSelf ? SelfRankTexture : OtherRankTexture,
        };

    /// <summary>The prize's picture of a top-ten place, or none.</summary>
    public string? GetRewardSprite(int rank) =>
        rank switch
        {
            0 => Reward1,
            1 => Reward2,
            2 => Reward3,
            < RewardPlaces => Reward4,
            _ => null,
        };

    /// <summary>
    /// Sets the row transparent and 69.52 to the right at once, so that it stays unseen during the
    /// delay. It then slides past its place to -13.24, back to 6.62 and to rest at 0, which takes
    /// 0.53 seconds after the delay. The fade is joined to the first slide and ends 0.08 seconds
    /// into it.
    /// </summary>
    public Tween PlayEnterAnimation(float delay)
    {
        _canvasGroup.Alpha = 0;
        Node.AnchoredPosition = Node.AnchoredPosition with { X = 69.52f };
        return new Sequence(Node)
            .Wait(delay)
            .Append(Node.TweenAnchoredX(-13.24f, 0.2f))
            .Join(_canvasGroup.TweenFade(1, 0.08f))
            .Append(Node.TweenAnchoredX(6.62f, 0.2f))
            .Append(Node.TweenAnchoredX(0, 0.13f));
    }

    public void OnRewardBtnClicked() => OnShowToastEvent?.Invoke(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        _canvasGroup = Node.Require<CanvasGroup>();
        _bg = Node.Require<Image>("Bg");
        _rankBg = Node.Require<Image>("Rank");
        _rankText = Node.Require<Text>("Rank/Text");
        _name = Node.Require<OutsideText>("Name");
        _reward = Node.Require<Image>("Reward");
        _flowerBg = Node.Require<Image>("Flower");
        _flowerText = Node.Require<Text>("Flower/Text");
        _rewardButton = _reward.Node.Get<Button>();
        // May be missing; the dialog then points the bubble at the row's own node.
        ToastTf = _reward.Node.Find("Toast");
    }

    protected override void OnStart()
    {
        if (_rewardButton is not null)
            _rewardButton.Clicked += OnRewardBtnClicked;
    }
}
