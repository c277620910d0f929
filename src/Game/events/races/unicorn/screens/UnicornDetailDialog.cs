/*
 * Drives the race screen from loading to closing. Show loads it and passes on the entrance flag;
 * OnCreated collects the nodes and updates the event's state; OnStart wires the buttons, fills the
 * header, builds the lanes and then starts the flow. That order matters, since the flow animates
 * lanes that InitRoads must have made. The stage, result and opponents come from the shared
 * manager, while the lanes keep their own copies of the wins last shown.
 */
using Vumo;

/// <summary>
/// The race screen of the current stage: its header, and five lanes that replay what happened since the player last
/// looked. A stage that has ended is settled here, won into the chest's celebration, lost into the fail page.
/// </summary>
public sealed partial class UnicornDetailDialog : Component, IClickHandler
{
    public const string PATH = "UnicornRace/Prefabs/UnicornDetailDialog";

    public const string BG_COLOR_STAGE1 = "#F14E8A";
    public const string BG_COLOR_STAGE2 = "#6B8AFF";
    public const string BG_COLOR_STAGE3 = "#B84EEA";

    /// <summary>
    /// Lane 0 is the player's, so at most four opponents get a lane.
    /// </summary>
    private const int LaneCount = 5;

    /// <summary>
    /// This and the two lists below are indexed by CurrentStage, which counts from 0, so a further
    /// stage needs an entry in all three.
    /// </summary>
    private static readonly string[] StageColours = [BG_COLOR_STAGE1, BG_COLOR_STAGE2, BG_COLOR_STAGE3];
    private static readonly string[] ChestColours = ["pink", "blue", "purple"];

    // The stage's card in the header takes the hue nearest the stage's colour.
    private static readonly Hue[] StageHues = [Hue.Pink, Hue.Indigo, Hue.Purple];

    private Button _infoBtn = null!;
    private CountdownHelper _countdownHelper = null!;
    private Text _time = null!;
    private Node _stageText = null!;
    private Node _descText = null!;
    private Node _roadParent = null!;
    private Button _closeBtn = null!;
    private Vumo_FullButton _continueBtn = null!;
    private Button _chestBtn = null!;
    /// <summary>
    /// Belongs to this dialog until PlayClaimAnimation hands it to the celebration.
    /// </summary>
    private Rig _chestSkeleton = null!;
    private CommonToast _toast = null!;
    private SoundSource _audioSource = null!;
    private GameParticleController _particleController = null!;

    /// <summary>
    /// Read in InitRoads and StartAsync, both reached from OnStart.
    /// </summary>
    private bool _isPlayEnterAnim;
    private List<UnicornOpponentPlayer> _opponents = [];
    private UnicornDetailRoad _selfRoad = null!;
    /// <summary>
    /// Holds the opponents' lanes without the empty ones, in the order of _opponents; PlayRoadAnim
    /// relies on the match.
    /// </summary>
    private readonly List<UnicornDetailRoad> _opponentRoads = [];

    private static UnicornManager Unicorn => Managers.Unicorn;

    /// <param name="isPlayEnterAnim">Right after a start: the lanes come in instead of running.</param>
    public static async Task<UnicornDetailDialog> Show(Node parent, bool isPlayEnterAnim)
    {
        var dialog = await AddressableUtils.AsyncLoadAsSceneObject<UnicornDetailDialog>(PATH, parent);
        // The flag can be set only once the load has returned, so code that runs during the load,
        // before this line, still sees false.
        dialog._isPlayEnterAnim = isPlayEnterAnim;
        return dialog;
    }

    /// <summary>
    /// A tap on the screen puts away an open bubble of prizes.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (_toast.IsToastShowing)
            _toast.DoFadeOut(false);
    }

    protected override void OnCreated()
    {
        var top = Node["SafeArea/Top"];
        _infoBtn = top.Require<Button>("InfoButton");
        _countdownHelper = top.Require<CountdownHelper>("Info/Timer");
        _time = top.Require<Text>("Info/Timer/Text");
        _stageText = top["Bg/Stage"];
        _descText = top["Info/Desc"];
        _roadParent = Node["SafeArea/Racecourse/Road"];
        _closeBtn = top.Require<Button>("CloseButton");
        _continueBtn = Node.Require<Vumo_FullButton>("SafeArea/ContinueBtn");
        _chestBtn = top.Require<Button>("Box");
        _chestSkeleton = top.Require<Rig>("Box/Chest");
        _toast = top.Require<CommonToast>("CommonToast");
        _audioSource = Node.Require<SoundSource>();
        _particleController = Node.Require<GameParticleController>();
        // Moved to the first place among its siblings so that it lies behind the rest of the
        // screen.
        Node["Bg"].SiblingIndex = 0;
        // Called ahead of OnStart, so that the header, the lanes and the flow all read the event
        // after the same update.
        Unicorn.UpdateEventState();
    }

    protected override void OnStart()
    {
        _infoBtn.Clicked += () => OnInfoBtnClicked().Forget();
        _closeBtn.Clicked += OnClose;
        _continueBtn.Button.Clicked += OnClose;
        InitToastPos().Forget();
        InitUI();
        InitRoads();
        // Has to follow InitRoads, because the flow uses _selfRoad and _opponentRoads.
        StartAsync().Forget();
    }

    private void InitUI()
    {
        // Invisible and disabled until ShowContinueBtn fades it in at the end of the flow.
        _continueBtn.CanvasGroup.Alpha = 0;
        _continueBtn.DisableButton();
        RaceTimer.Show(_countdownHelper, _time, Unicorn.EndTime);

        var stage = Unicorn.CurrentStageConfig;
        // Stages count from 0 in the data and from 1 on screen: stage 0 reads as 1.
        _stageText.SetLocalizedString("Unicorn-Stage", [Unicorn.CurrentStage + 1]);
        _descText.SetLocalizedString("Unicorn-DetailDesc", [stage.Goal]);
        var rewards = Node["SafeArea/Top/Info/Rewards"];
        rewards.Require<Text>("Heart/Time").Value = TimeFormatter.FormatTimeLeft(stage.HeartSeconds);
        rewards.Require<Text>("Coin/Count").Value = $"{stage.GetAllCoinCount()}";

        var colour = ColorUtils.FromString(StageColours[Unicorn.CurrentStage]);
        var hue = StageHues[Unicorn.CurrentStage];
        Node.Require<Image>("SafeArea/Top/Info").Sprite = Assets.Get<Sprite>(hue.Picture("card"));
        var desc = _descText.Require<Text>();
        desc.Style = desc.Style.Outlined(hue.Outline);
        Node.Require<Image>("Bg").Color = colour;
        _chestSkeleton.Play(RaceChest.Static);
        RaceChest.SetColour(_chestSkeleton, GetChestAttachment());
    }

    private void InitRoads()
    {
        _opponents = Unicorn.Opponents;
        for (var index = 0; index < LaneCount; index++)
        {
            // Lane 0 is the player's and lane n shows opponent n - 1. With three opponents, lanes
            // 1 to 3 are theirs and lane 4 is empty.
            var isOpponent = index >= 1 && index <= _opponents.Count;
            var path = index == 0 ? UnicornDetailRoad.SELF_PATH : UnicornDetailRoad.OPPONENT_PATH;
            var road = _roadParent.AddChild(Assets.Build(path)).Require<UnicornDetailRoad>();
            if (index == 0)
                (_selfRoad = road).InitSelfRoad(0, _isPlayEnterAnim);
            else if (isOpponent)
            {
                road.InitOpponentRoad(index, _opponents[index - 1], _isPlayEnterAnim);
                _opponentRoads.Add(road);
            }
            else
                road.InitEmpty(index);
        }
        FitLanes(1 + _opponents.Count);
        // Must stay after the loop: the lanes copy the wins last shown while they are set up, and
        // the replay starts from those copies. Moved before it, this would leave them no
        // difference to replay.
        Unicorn.UpdateLastRecord();
    }

    private async Task InitToastPos()
    {
        await _toast.SetRewards(Unicorn.CurrentStageConfig.Bonus);
        await Wait.Frame(Lifetime);
        var point = UiUtils.ConvertLocPosToLocPos(_chestBtn.Node["ToastPos"], _toast.Node.Parent!);
        // The chest stands at the right of the header: a bubble centred under it would run off the screen.
        _toast.SetBottomPos(point, CommonToastDirection.Right, 132);
        // Clicks are taken only from here on, so the bubble cannot open before it has its prizes
        // and its place.
        _chestBtn.Clicked += () => OnBoxClicked().Forget();
    }

    private async Task OnBoxClicked()
    {
        // An open bubble fades out fully before it grows again, so the two animations do not
        // overlap.
        if (_toast.IsToastShowing)
            await _toast.DoFadeOut(false).AsyncWaitForCompletion(Lifetime);
        _toast.DoScaleIn();
    }

    private string GetChestAttachment() => ChestColours[Unicorn.CurrentStage];

    /// <summary>
    /// The continue button is taken away whole, while the close button stays in view and stops
    /// answering. The info button is left alone, so its page can be opened in the middle of the
    /// flow.
    /// </summary>
    private void SetButtonsInteractable(bool interactable)
    {
        _continueBtn.Node.SetActive(interactable);
        _closeBtn.Interactable = interactable;
    }

    private void OnClose() => Vumo_Panel.DestroyPanel(Node);

    private async Task OnInfoBtnClicked()
    {
        SetButtonsInteractable(false);
        // Two waits: the inner one for the page to load, the outer one for it to be closed.
        await (await UnicornInfoDialog.Show(Node.Parent!)).UntilGone(Lifetime);
        await Wait.Seconds(0.5f, Lifetime);
        // The close button stays blocked until the stage's flow has ended, so that no settlement is cut short.
        SetButtonsInteractable(_isFlowDone);
    }
}
