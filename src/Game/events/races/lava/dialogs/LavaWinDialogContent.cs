/*
 * Drives the dialog from its creation until the claim button can be tapped. OnCreated reads the
 * run's figures, finds the nodes and builds the other winners; OnStart shrinks the parts to
 * nothing and starts the sequence in Play. Callbacks in that sequence lead on to LightUp,
 * CountShare and PlayAnimation, and the last of these shows the winners, then the button, and only
 * then listens for the tap. The tap goes to ClaimAsync, which uses the nodes and the coin count
 * kept here.
 */
namespace Vumo.Lava;

/// <summary>
/// The end of a won run: the player stands above the other winners, the share of the prize counts up, and the claim
/// pays it and lets a grid of coins fly into the coin counter.
/// </summary>
public sealed partial class LavaWinDialogContent : DialogContent
{
    public const string PATH = "Lava/Prefab/LavaWinDialogContent";

    /// <summary>
    /// Caps the avatars, not the number in the text: with 8 players left, Desc2 is given 7 and five
    /// avatars are built.
    /// </summary>
    private const int MostOthers = 5;
    private const float CoinStep = 100.5f;
    private const float CoinMargin = 43;
    private const float CoinFit = 86;
    /// <summary>
    /// Seconds between neighbouring diagonals. The coins' waits and the dialog's closing wait are
    /// both multiples of it.
    /// </summary>
    private const float Diagonal = 0.033f;

    private Text _coinText = null!;
    private Vumo_FullButton _fullButton = null!;
    private CanvasGroup _flyCoinNode = null!;
    private Node _coinNode = null!;
    private Particles _backLight = null!;
    private Particles _statShine = null!;
    private Particles _confetti = null!;
    private Node _playerNode = null!;
    /// <summary>
    /// Read once in OnCreated, so the count-up and the counter's animation during the claim use the
    /// same figure.
    /// </summary>
    private int _coinCount;
    private int _remainingPlayers;
    private readonly List<LavaPlayer> _otherPlayers = [];

    public string WinClip { get; set; } = LavaSounds.Win;

    public string ShowCoins { get; set; } = LavaSounds.ShowCoins;

    public string CoinCollect { get; set; } = LavaSounds.CoinCollect;

    public string FlyCoin { get; set; } = global::FlyCoin.TemplateKey;

    public Node Title { get; private set; } = null!;

    public Node Desc1 { get; private set; } = null!;

    public Node Desc2 { get; private set; } = null!;

    public Node CoinLarge { get; private set; } = null!;

    public Node CoinSmall { get; private set; } = null!;

    public Node SelfAvatar { get; private set; } = null!;

    public static Task<LavaWinDialogContent> ShowWithDialog(Node parent) =>
        Dialog.ShowContent<LavaWinDialogContent>(parent, PATH);

    /// <summary>The coins of a grid that fits the coin area, as columns and rows.</summary>
    public static (int Cols, int Rows) CoinGrid(float width, float height) => (Fit(width), Fit(height));

    /// <summary>
    /// A last coin needs only its own 86, not a whole step. A length of 300 holds 2 steps with 99
    /// left over, which gives 3; 200 holds 1 with 99.5 left over, which gives 2; anything under 86
    /// gives 0.
    /// </summary>
    private static int Fit(float length) =>
        (int)MathF.Floor(length / CoinStep) + (length % CoinStep >= CoinFit ? 1 : 0);

    public void OnClickFullBtn() => ClaimAsync().Forget();

    protected override void OnCreated()
    {
        base.OnCreated();
        var lava = Managers.Lava;
        (_coinCount, _remainingPlayers) = (lava.GetSharedCoinRewardCount(), lava.GetRemainingPlayers());
        Title = Node["Ribbon"];
        Desc1 = Node["Desc1"];
        Desc2 = Node["Desc2"];
        CoinLarge = Node["CoinLarge"];
        CoinSmall = Node["Coin/CoinSmall"];
        SelfAvatar = Node["Podium/SelfAvatar"];
        _playerNode = Node["Podium/PlayerNode"];
        Desc2.SetLocalizedString(LavaDetailDialog.TABLE, "Lava-WinDesc2", _remainingPlayers - 1);

        _coinText = Node.Require<Text>("Coin/Count");
        _fullButton = Node.Require<Vumo_FullButton>("FullButton");
        _flyCoinNode = Node.Require<CanvasGroup>("FlyCoinNode");
        _coinNode = Node["CoinNode"];
        _backLight = Node.Require<Particles>("Podium/BackLightMask/BackLight");
        _statShine = CoinLarge.Require<Particles>("StarShine");
        _confetti = Node.Require<Particles>("Confetti");
        SelfAvatar.Require<LavaPlayer>().IsUser = true;

        _coinText.Value = "0";
        _flyCoinNode.Node.SetActive(false);
        SelfAvatar.SetActive(false);
        _backLight.Node.SetActive(false);
        _statShine.Node.SetActive(false);
        CreatePlayers();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Managers.Audio.PlayOneShot(WinClip);
        // Stays so until PlayAnimation has shown the label, which also adds the click handler no
        // sooner than that.
        _fullButton.Button.Interactable = false;
        _fullButton.Content.SetScale(0);
        // The button stays away until the winners stand, and then comes with its label, never empty.
        _fullButton.CanvasGroup.Alpha = 0;
        _fullButton.Node.SetScale(0.8f);
        // Must come before Play, whose tracks wait before they scale: a part not yet at zero would
        // stand in full view during its delay.
        SetUp();
        Play();
    }

    private void CreatePlayers()
    {
        // A player who is the last one left gives a bound of 0, and no avatar is built.
        for (var i = 0; i < Math.Min(_remainingPlayers - 1, MostOthers); i++)
        {
            var avatar = _playerNode.AddChild(Assets.Build(LavaPlayer.PATH)).Require<LavaPlayer>();
            // Takes its place in the row unseen; ShowPlayers scales it up later.
            avatar.Node.SetScale(0);
            _otherPlayers.Add(avatar);
        }
    }

    private void SetUp()
    {
        foreach (var part in new[] { Title, Desc1, Desc2, CoinLarge, CoinSmall, SelfAvatar })
            part.SetScale(0);
    }

    // Seven tracks start together; the callbacks fall at 0.33 s (the avatar), 0.46 s (its light), 0.87 s (the count)
    // and 1.37 s (the other winners and the button).
    private void Play()
    {
        // The resting height is taken before any tween moves the avatar, so the leap of 150 comes
        // back down to the same spot.
        var (avatar, restY) = (SelfAvatar, SelfAvatar.LocalPosition.Y);
        _ = new Sequence(Node)
            .Insert(0, Pop(Title, 0.33f))
            .Insert(0, Pop(Desc1, 0.47f))
            .Insert(
                0,
                new Sequence(Desc2)
                    .Wait(1.1f)
                    .Append(Desc2.TweenScale(1.02f, 0.27f))
                    .Call(() => PlayAnimation().Forget())
                    .Append(Desc2.TweenScale(1, 0.17f))
            )
            .Insert(0, Pop(CoinLarge, 0.33f))
            .Insert(
                0,
                new Sequence(CoinSmall)
                    .Wait(0.6f)
                    .Append(CoinSmall.TweenScale(1.06f, 0.27f))
                    .Call(CountShare)
                    .Append(CoinSmall.TweenScale(1.1f, 0.13f))
                    .Append(CoinSmall.TweenScale(0.92f, 0.13f))
                    .Append(CoinSmall.TweenScale(1, 0.2f))
            )
            .Insert(
                0,
                new Sequence(avatar)
                    .Wait(0.33f)
                    .Append(avatar.TweenLocalMoveY(restY + 150, 0.13f))
                    .Call(LightUp)
                    .Append(avatar.TweenLocalMoveY(restY, 0.1f))
            )
            .Insert(
                0,
                new Sequence(avatar)
                    .Wait(0.33f)
                    .Call(() => avatar.SetActive(true))
                    .Append(avatar.TweenScale(1.2f, 0.57f))
                    .Append(avatar.TweenScale(1.2f, 1.09f, 0.1f))
                    .Append(avatar.TweenScale(1.2f, 1.26f, 0.1f))
                    .Append(avatar.TweenScale(1.2f, 0.1f))
            );
    }

    /// <summary>
    /// The delay sits inside the sequence because Play inserts every track at 0. The pop itself
    /// takes 0.36 s, so the title, delayed by 0.33 s, is done at 0.69 s.
    /// </summary>
    private static Sequence Pop(Node part, float delay) =>
        new Sequence(part)
            .Wait(delay)
            .Append(part.TweenScale(1.3f, 0.13f))
            .Append(part.TweenScale(0.9f, 0.1f))
            .Append(part.TweenScale(1, 0.13f));

    private void LightUp()
    {
        SelfAvatar.SiblingIndex++;
        // OnCreated switched both nodes off, so each is made active before it plays.
        foreach (var light in new[] { _backLight, _statShine })
        {
            light.Node.SetActive(true);
            light.Play();
        }
        _confetti.Play();
    }

    /// <summary>
    /// Changes the text alone; the claim does not read it back. Begun at 0.87 s, it ends at about
    /// 1.27 s, before the button appears.
    /// </summary>
    private void CountShare() =>
        _ = Tween.Count(0, _coinCount, 0.4f, count => _coinText.Value = $"{count}").BoundTo(Node);

    private async Task PlayAnimation()
    {
        // Takes 0.13 s per avatar and 0.07 s more, so 0.72 s for five. With none it is just the
        // 0.07 s, and the button follows almost at once.
        await ShowPlayers();
        var (button, label) = (_fullButton.Node, _fullButton.Content);
        _ = new Sequence(button)
            .Append(_fullButton.CanvasGroup.TweenFade(1, 0.12f))
            .Join(button.TweenScale(1.05f, 0.16f).Eased(Ease.OutQuad))
            .Append(button.TweenScale(1, 0.1f));
        // This is the track to await, as its 0.33 s outlast the button's own 0.26 s, so both are
        // at rest when taps are let in.
        await new Sequence(label)
            .Append(label.TweenScale(1.1f, 0.2f).Eased(Ease.OutSine))
            .Append(label.TweenScale(1, 0.13f).Eased(Ease.InQuad));
        _fullButton.Button.Clicked += OnClickFullBtn;
        _fullButton.Button.Interactable = true;
    }

    // A copy: the list may still grow while the winners pop in.
    private async Task ShowPlayers()
    {
        foreach (var avatar in _otherPlayers.ToList())
        {
            // Not awaited: a pop lasts 0.2 s but the next begins after 0.13 s, so neighbours
            // overlap.
            _ = new Sequence(avatar.Node)
                .Append(avatar.Node.TweenScale(1.03f, 0.13f).Eased(Ease.OutCubic))
                .Append(avatar.Node.TweenScale(1, 0.07f).Eased(Ease.InQuad));
            await Wait.Seconds(0.13f, Lifetime);
        }
        // Together with the last 0.13 s this fills the 0.2 s of the final pop.
        await Wait.Seconds(0.07f, Lifetime);
    }
}
