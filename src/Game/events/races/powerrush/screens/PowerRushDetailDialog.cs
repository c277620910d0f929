using Vumo;

/// <summary>
/// The ranking screen of a round: five cards in place order, the time left while it runs, and once it is over the
/// result with the chest of a won round or the continue of a lost one. A lost round is settled as it opens; a won one
/// when its chest pays.
/// </summary>
public sealed partial class PowerRushDetailDialog : Component
{
    public const string PATH = "PowerRush/Home/Prefab/PowerRushDetailDialog";

    private const float CardStep = 137;
    private const float CardTop = 32;

    // While the round runs there is no Claim under the list: its cards stand further apart and fill the board.
    private const float RunningCardStep = 162;

    private Button _closeBtn = null!;
    private Button _infoBtn = null!;
    private CountdownHelper _countdownHelper = null!;
    private Text _time = null!;
    private Rig _topSkeleton = null!;
    private ScrollView _scrollRect = null!;
    private CommonToast _toast = null!;
    private SoundSource _audioSource = null!;
    private bool _shouldShowToastAtFirst;
    private readonly List<PowerRushDetailCard> _cards = [];
    private float _cardStep = CardStep;

    private Node? _infoOriginParent;
    private Dialog? _tutorialDialog;
    private bool _isTutorialOver;
    private bool _rulesOpened;
    private Finger? _finger;
    private bool _isClaiming;

    private static PowerRushManager PowerRush => Managers.PowerRush;

    private static bool IsWon => PowerRush.Result == PowerRushResult.Win;

    /// <param name="shouldShowToastAtFirst">Right after a start: the first place's prize opens by itself.</param>
    public static async Task<PowerRushDetailDialog> Show(Node parent, bool shouldShowToastAtFirst)
    {
        var dialog = await AddressableUtils.AsyncLoadAsSceneObject<PowerRushDetailDialog>(PATH, parent);
        dialog._shouldShowToastAtFirst = shouldShowToastAtFirst;
        return dialog;
    }

    public void OnContinueBtnClicked() => Vumo_Panel.DestroyPanel(Node);

    protected override void OnCreated()
    {
        var top = Node["SafeArea/Top"];
        _closeBtn = top.Require<Button>("CloseButton");
        _infoBtn = top.Require<Button>("InfoButton");
        _countdownHelper = top.Require<CountdownHelper>("Timer");
        _time = top.Require<Text>("Timer/Text");
        _topSkeleton = top.Require<Rig>("Sparks");
        _scrollRect = Node.Require<ScrollView>("SafeArea/Ranking/Scroll View");
        _toast = Node.Require<CommonToast>("SafeArea/CommonToast");
        _audioSource = Node.Require<SoundSource>();
        Node["Bg"].SiblingIndex = 0;
        PowerRush.UpdateEventState();
    }

    protected override void OnStart()
    {
        _closeBtn.Clicked += OnContinueBtnClicked;
        _infoBtn.Clicked += () => OnInfoBtnClicked().Forget();
        Init();
        StartAsync().Forget();
    }

    protected override void OnDestroyed()
    {
        // No dimming shell of the tutorial outlives the screen it points into.
        _isTutorialOver = true;
        Vumo_Panel.DestroyPanel(_tutorialDialog?.Node);
    }

    private void Init()
    {
        _scrollRect.Scrolled += OnScrollRectValueChanged;
        if (!PowerRush.IsExpired)
        {
            Node["SafeArea/Top/End"].SetActive(false);
            Node["SafeArea/Bottom"].SetActive(false);
            SpreadCards();
            RaceTimer.CountDown(_countdownHelper, _time, PowerRush.EndTime);
            _topSkeleton.Play("loop", loop: true);
            return;
        }

        RaceTimer.SetFinishTime(_time);
        Node["SafeArea/Top/TitleImage"].SetActive(false);
        // The light that stood behind the battery makes way: a won round's chest brings its own.
        Node["SafeArea/Top/Sparks/Light"].SetActive(false);
        EnableEnd();
        EnableBottom();
        _closeBtn.Node.SetActive(false);
        _infoBtn.Node.SetActive(false);
        _topSkeleton.Play("stop");
    }

    private void EnableEnd()
    {
        var end = Node["SafeArea/Top/End"];
        end.SetActive(true);
        var place = PowerRush.Rank;
        var medal = end.Require<Image>("Rank/RankFirst");
        medal.Node.SetActive(RaceMedals.HasMedal(place));
        if (RaceMedals.HasMedal(place))
            medal.Sprite = Assets.Get<Sprite>(RaceMedals.Picture(place));
        end["Rank/RankBg"].SetActive(!RaceMedals.HasMedal(place));
        end.Require<Text>("Rank/RankBg/Rank").Value = $"{place}";
        end["Reward/Reward"].SetActive(IsWon);
        end["Reward/NoReward"].SetActive(!IsWon);
        end["Reward/ShellBox"].SetActive(IsWon);
        end["Reward/Light"].SetActive(IsWon);
        end["Reward/Shadow"].SetActive(IsWon);
        end.Require<Button>("Reward/Reward").Clicked += () => ClaimRewards().Forget();
        var chest = end.Require<Rig>("Reward/Reward");
        chest.Play(RaceChest.Static);
        RaceChest.SetColour(chest, "red");
        if (IsWon)
            DropChest(chest.Node, end["Reward/Shadow"], end.Require<Particles>("Reward/ShellBox"));
    }

    // The chest falls onto its shadow, squashes as it lands and bursts into sparks, so that it has weight.
    private static void DropChest(Node chest, Node shadow, Particles sparks)
    {
        var rest = chest.LocalPosition;
        chest.LocalPosition = rest with { Y = rest.Y + 260 };
        shadow.LocalScale = new Vector3(0.4f);
        new Sequence(chest)
            .Wait(0.15f)
            .Append(chest.TweenLocalMoveY(rest.Y, 0.32f).Eased(Ease.InQuad))
            .Join(shadow.TweenScale(1, 0.32f).Eased(Ease.InQuad))
            .Call(sparks.Play)
            .Append(chest.TweenScale(1.18f, 0.82f, 0.07f))
            .Append(chest.TweenScale(0.94f, 1.08f, 0.09f))
            .Append(chest.TweenScale(1, 0.1f).Eased(Ease.OutQuad));
    }

    private void EnableBottom()
    {
        var bottom = Node["SafeArea/Bottom"];
        bottom.SetActive(true);
        var button = bottom.Require<Button>("ClaimButton");
        if (IsWon)
            button.Clicked += () => ClaimRewards().Forget();
        else
        {
            button.Node["Content/Text"].SetLocalizedString("Button-Continue");
            button.Clicked += OnContinueBtnClicked;
        }
    }

    private void OnScrollRectValueChanged()
    {
        if (_toast.IsToastShowing)
            _toast.DoFadeOut(true);
    }

    private async Task StartAsync()
    {
        _audioSource.PlayOneShot(Assets.Get<SoundClip>(PowerRushSounds.Ranking));
        if (PowerRush.IsEnded && PowerRush.Result == PowerRushResult.Fail)
            PowerRush.OnSettledEvent();
        CreateCards();
        await ShowTutorialIfNeed();
        await Wait.Until(() => _isTutorialOver, Lifetime);
        if (_shouldShowToastAtFirst && _cards.Find(card => card.Rank == 1) is { } first)
        {
            await Wait.Seconds(0.3f, Lifetime);
            await ShowToast(first);
        }
    }

    private void CreateCards()
    {
        var content = _scrollRect.Content;
        var opponents = PowerRush.Opponents;
        var next = 0;
        for (var i = 0; i < opponents.Count + 1; i++)
        {
            PowerRushDetailCard card;
            if (PowerRush.Rank == i + 1)
            {
                card = content.AddChild(Assets.Build(PowerRushDetailCard.SELF_PATH)).Require<PowerRushDetailCard>();
                card.InitSelf();
            }
            else if (next < opponents.Count)
            {
                card = content.AddChild(Assets.Build(PowerRushDetailCard.OPPONENT_PATH)).Require<PowerRushDetailCard>();
                card.InitOpponent(opponents[next++]);
            }
            else
                continue;
            card.OnClickedChest += shown => ShowToast(shown).Forget();
            card.Node.SetAnchoredY(-_cardStep * i - CardTop);
            card.PlayEnterAnimation(0.06f * i);
            _cards.Add(card);
        }
    }

    private async Task ShowToast(PowerRushDetailCard card)
    {
        if (_toast.IsToastShowing && _toast.DoFadeOut(true) is { } fading)
            await fading.AsyncWaitForCompletion(Lifetime);
        await _toast.SetRewards(PowerRush.Rewards);
        await Wait.Frame(Lifetime);
        if (!card.IsAlive())
            return;
        var point = UiUtils.ConvertLocPosToLocPos(card.ToastTf, _toast.Node.Parent!);
        _toast.SetBottomPos(point, CommonToastDirection.Center, 132);
        _toast.DoScaleInAndOut(true, 3);
    }

    // Once, on the first running screen: the screen dims and a finger points at the rules. A screen that opens on an
    // ended round keeps the lesson for the next running one.
    private async Task ShowTutorialIfNeed()
    {
        _isTutorialOver = false;
        if (!PowerRush.ShouldShowPowerRushTutorial || PowerRush.IsExpired)
        {
            _isTutorialOver = true;
            return;
        }
        PowerRush.ShouldShowPowerRushTutorial = false;
        await Wait.Seconds(0.2f, Lifetime);
        if (_isTutorialOver || _rulesOpened)
            return;

        _tutorialDialog = await Dialog.ShowEmpty(Utils.GetCurrentUiCanvas()!);
        // The rules opened by a tap that came first need no finger to point at them, and would lie under its dimming.
        if (!this.IsAlive() || _rulesOpened)
        {
            Vumo_Panel.DestroyPanel(_tutorialDialog.Node);
            _tutorialDialog = null;
            return;
        }
        _infoOriginParent = _infoBtn.Node.Parent;
        _infoBtn.Node.SetParent(_tutorialDialog.SafeArea, keepWorld: true);
        var finger = _finger = await Finger.Show(_infoBtn.Node);
        finger.ShowFinger(Vector2.Zero);
        finger.Node.Rotated(-15).At(50, -40);
    }

    private async Task OnInfoBtnClicked()
    {
        _rulesOpened = true;
        if (_tutorialDialog.IsAlive())
        {
            _infoBtn.Node.SetParent(_infoOriginParent!, keepWorld: true);
            Vumo_Panel.DestroyPanel(_tutorialDialog!.Node);
            _tutorialDialog = null;
            // The finger rides on the button, which goes back into the screen.
            _finger.OrNull()?.Node.Destroy();
        }
        _infoBtn.Interactable = false;
        await (await PowerRushInfoDialog.Show(Utils.GetCurrentUiCanvas()!)).UntilGone(Lifetime);
        _infoBtn.Interactable = true;
        _isTutorialOver = true;
    }

    // One won round is claimed once: the chest and the claim button both lead here, and only the first tap counts.
    // The button shrinks away, so that it never shows through under the prize's own "Tap to claim".
    private async Task ClaimRewards()
    {
        if (_isClaiming)
            return;
        _isClaiming = true;
        var claim = Node.Require<Button>("SafeArea/Bottom/ClaimButton");
        claim.Interactable = false;
        _ = claim.Node.TweenScale(0, 0.2f).Eased(Ease.InQuad);

        var chest = Node.Require<Rig>("SafeArea/Top/End/Reward/Reward");
        chest.Node.Require<Button>().Interactable = false;
        var celebration = await PowerRushRewardDialog.Show(Utils.GetCurrentUiCanvas()!, OnContinueBtnClicked);
        chest.Node.SetParent(celebration.Node, keepWorld: true);
        await Wait.Frame(Lifetime);

        chest.Play(RaceChest.Demo);
        _audioSource.PlayOneShot(Assets.Get<SoundClip>(PowerRushSounds.Claim));
        Node["SafeArea/Top/End/Reward/ShellBox"].Require<Particles>().Stop();
        await Wait.Seconds(0.43f, Lifetime);
        _ = chest.Node.TweenMove(celebration.Node.Position, 0.2f);
        celebration.FadeIn(chest);
    }
}
