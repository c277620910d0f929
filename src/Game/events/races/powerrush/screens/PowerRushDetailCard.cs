using Vumo.Profile;

/// <summary>One place on the ranking screen: its badge, the picture and name, the batteries, and the first place's chest.</summary>
public sealed partial class PowerRushDetailCard : Component
{
    public const string SELF_PATH = "PowerRush/Home/Prefab/PowerRushDetailSelfCard";
    public const string OPPONENT_PATH = "PowerRush/Home/Prefab/PowerRushDetailOpponentCard";

    // The card's own colour tells the player's place from the others'; the badges are the same.
    public const string RankSelfBg = "CommonEvent/Sprites/img_noX.png";
    public const string RankOpponentBg = "CommonEvent/Sprites/img_noX.png";
    public const string FirstReward = "CommonEvent/Sprites/img_no1.png";

    private Image _rankBg = null!;
    private Text _rankText = null!;
    private OutsideText _name = null!;
    private Avatar _avatar = null!;
    private Rig _chest = null!;
    private Button _chestButton = null!;
    private Text _recordTmp = null!;
    private CanvasGroup _canvasGroup = null!;
    private bool _isSelf;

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
        _recordTmp.Value = $"{rush.CurrentRecord}";
        InitUI(rush.Rank);
    }

    /// <param name="data">Another player's name, shown letter for letter.</param>
    public void InitOpponent(PowerRushOpponentData data)
    {
        _isSelf = false;
        RacePlaceCard.Dress(_avatar, _name, data.Avatar, data.Name, data.IsVip);
        _recordTmp.Value = $"{data.Record}";
        InitUI(data.Rank);
    }

    public void InitUI(int rank)
    {
        Rank = rank;
        _rankText.Value = $"{rank}";
        var isFirst = rank == 1;
        _rankBg.Node.Scaled(isFirst ? 0.9f : 1);
        _rankBg.Sprite = Assets.Get<Sprite>(
            isFirst ? FirstReward
            : _isSelf ? RankSelfBg
            : RankOpponentBg
        );
        _rankText.Node.SetActive(!isFirst);
        _chest.Node.SetActive(isFirst);
        _chestButton.Interactable = isFirst;
        _name.Node.Wide(isFirst ? 172 : 262);
    }

    /// <summary>Slides in from the right, overshoots and settles.</summary>
    public Tween PlayEnterAnimation(float delay)
    {
        Node.SetAnchoredX(69.52f);
        return new Sequence(Node)
            .Wait(delay)
            .Append(_canvasGroup.TweenFade(1, 0.08f))
            .Insert(delay, Node.TweenAnchoredX(-13.24f, 0.2f))
            .Append(Node.TweenAnchoredX(6.62f, 0.2f))
            .Append(Node.TweenAnchoredX(0, 0.13f));
    }

    public void OnClickedChestBtn() => OnClickedChest?.Invoke(this);

    protected override void OnCreated()
    {
        _rankBg = Node.Require<Image>("RankBg");
        _rankText = Node.Require<Text>("RankBg/Rank");
        _name = Node.Require<OutsideText>("Name");
        _avatar = Node.Require<Avatar>("Avatar");
        _chest = Node.Require<Rig>("Box/Chest");
        _chestButton = Node.Require<Button>("Box");
        _recordTmp = Node.Require<Text>("Record/Count");
        _canvasGroup = Node.Require<CanvasGroup>();
        ToastTf = Node["Box/Toast"];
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
