/*
 * Fills one row of the ranking for the player or an opponent and slides it in. OnCreated finds the
 * children and makes the card transparent; InitSelf or InitOpponent then stores the record and
 * hands the place to InitUI; PlayEnterAnimation comes last and fades the card in, so a card that
 * is never played stays invisible. A tap on the chest only raises an event with the card itself,
 * and PowerRushDetailDialog answers it by placing its toast at ToastTf.
 */
using Vumo.Profile;

/// <summary>One place on the ranking screen: its badge, the picture and name, the batteries, and the first place's chest.</summary>
public sealed partial class PowerRushDetailCard : Component
{
    public const string SELF_PATH = "PowerRush/Home/Prefab/PowerRushDetailSelfCard";
    public const string OPPONENT_PATH = "PowerRush/Home/Prefab/PowerRushDetailOpponentCard";

    private static readonly Color OtherNameColor = Color.Rgb(0x1C4E82);

    private Node _card = null!;
    private Image _rankBg = null!;
    private Text _rankText = null!;
    private OutsideText _name = null!;
    private Avatar _avatar = null!;
    private Rig _chest = null!;
    private Button _chestButton = null!;
    private Text _recordTmp = null!;
    private CanvasGroup _canvasGroup = null!;
    private bool _isSelf;
    /// <summary>
    /// Must be set before InitUI, which prints it; PlayEnterAnimation reads it again as the number
    /// to count up to.
    /// </summary>
    private int _record;

    public event Action<PowerRushDetailCard>? OnClickedChest;

    public Node ToastTf { get; private set; } = null!;

    public int Rank { get; private set; }

    public void InitSelf()
    {
        _isSelf = true;
        var rush = Managers.PowerRush;
        RacePlaceCard.Dress(
            _avatar,
            _name,
            Managers.Account.GetAvatar(),
            Managers.Account.GetName(),
            AvatarStyleHelper.IsPlayerVip
        );
        // The player's own card is gold, so their name is white type outlined in the gold's own dark, a VIP's too.
        _name.Label.Style = Kit.StyleOn(Hue.Gold, NameSize) with
        {
            Align = TextAlign.Left,
            Wrap = false,
            MinSize = NameFloor,
            Ellipsis = true,
        };
        _record = rush.CurrentRecord;
        InitUI(rush.Rank);
    }

    /// <param name="data">Another player's name, shown letter for letter.</param>
    public void InitOpponent(PowerRushOpponentData data)
    {
        _isSelf = false;
        RacePlaceCard.Dress(_avatar, _name, data.Avatar, data.Name, data.IsVip);
        if (data.IsVip)
            AvatarStyleHelper.SetPassVipStyleOnCream(_avatar, _name.Label);
        else
            _name.Label.Style = _name.Label.Style with { Color = OtherNameColor };
        _record = data.Record;
        InitUI(data.Rank);
    }

    /// <summary>
    /// Expects a place counted from 1. Place 1 shows the chest, makes it tappable and narrows the
    /// name to leave it room; place 2 hides the chest and gives the name its full width.
    /// </summary>
    public void InitUI(int rank)
    {
        Rank = rank;
        _recordTmp.Value = $"{_record}";
        _rankText.Value = $"{rank}";
        var hasMedal = RaceMedals.HasMedal(rank);
        // Without a medal the badge keeps the picture it was built with, and only its size and the
        // number change.
        if (hasMedal)
            _rankBg.Sprite = Assets.Get<Sprite>(RaceMedals.Picture(rank));
        _rankBg.Node.Sized(hasMedal ? MedalSize : DiscSize);
        _rankText.Node.SetActive(!hasMedal);
        var isFirst = rank == 1;
        // The chest's parent is "Box", which also holds the button and the toast's anchor, so all
        // of them come and go together.
        _chest.Node.Parent!.SetActive(isFirst);
        _chestButton.Interactable = isFirst;
        _name.Node.Wide(isFirst ? NameWidthBesideChest : NameWidth);
    }

    /// <summary>
    /// Sweeps in from the right and settles with a little give; the count then rolls up to the batteries, and the
    /// player's own card swells once so that the eye finds it.
    /// </summary>
    public Tween PlayEnterAnimation(float delay)
    {
        // The slide moves the outer node and the squash scales the inner "Card", so the two never
        // write to the same transform.
        Node.SetAnchoredX(Width);
        _recordTmp.Value = "0";
        // With a delay of 0.06 the card reaches -18 at 0.36, rests at 0.52, regains its shape at
        // 0.62 and ends its count at 0.97; the player's own swell adds 0.3 more.
        var sequence = new Sequence(Node)
            .Wait(delay)
            .Append(Node.TweenAnchoredX(-18, 0.3f).Eased(Ease.OutCubic))
            .Join(_canvasGroup.TweenFade(1, 0.15f))
            .Append(Node.TweenAnchoredX(0, 0.16f).Eased(Ease.InOutQuad))
            .Join(_card.TweenScale(1.03f, 0.97f, 0.08f))
            .Append(_card.TweenScale(1, 0.1f))
            .Append(Tween.Count(0, _record, 0.35f, count => _recordTmp.Value = $"{count}"));
        if (_isSelf)
            sequence.Append(_card.TweenScale(1.05f, 0.12f).Eased(Ease.OutQuad)).Append(_card.TweenScale(1, 0.18f));
        return sequence;
    }

    public void OnClickedChestBtn() => OnClickedChest?.Invoke(this);

    protected override void OnCreated()
    {
        _card = Node["Card"];
        _rankBg = _card.Require<Image>("RankBg");
        _rankText = _card.Require<Text>("RankBg/Rank");
        _name = _card.Require<OutsideText>("Name");
        _avatar = _card.Require<Avatar>("Avatar");
        _chest = _card.Require<Rig>("Box/Chest");
        _chestButton = _card.Require<Button>("Box");
        _recordTmp = _card.Require<Text>("Record/Count");
        _canvasGroup = Node.Require<CanvasGroup>();
        ToastTf = _card["Box/Toast"];
        _chestButton.Interactable = false;
        _canvasGroup.Alpha = 0;
    }

    protected override void OnStart()
    {
        _chestButton.Clicked += OnClickedChestBtn;
        _chest.Play(RaceChest.Static);
        RaceChest.SetColour(_chest, "red");
    }
}
