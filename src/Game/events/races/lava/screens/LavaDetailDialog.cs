namespace Vumo.Lava;

/// <summary>
/// The race screen: the stones over the lava with the crowd on the player's stone, the time left, the levels won and
/// the players left. Each opening plays what happened since the last: the jump and the eliminations after a won level,
/// the player's fall after a lost one, the time-out, and at the goal the share of the prize.
/// </summary>
public sealed partial class LavaDetailDialog : Component
{
    public const string PATH = "Lava/Prefab/LavaDetailDialog";

    private const int MaxAvatars = 10;
    private const float UserScale = 1.4f;
    private const float OthersScale = 1;

    private Node _planeNode = null!;
    private Node _hintNode = null!;
    private Node _playerNode = null!;
    private Node _failNode = null!;
    private Node _failDesc = null!;
    private Node _timeOutDesc = null!;
    private Node _topNode = null!;
    private Node _titleBg = null!;
    private Node _infoBg = null!;
    private Node _desc = null!;
    private Node _infoLevelNode = null!;
    private Text _levelLabel = null!;
    private Particles _levelSpark = null!;
    private Node _infoPlayerNode = null!;
    private Text _playerLabel = null!;
    private Particles _playerSpark = null!;
    private Button _tipBtn = null!;
    private Button _closeBtn = null!;
    private Vumo_FullButton _continueBtn = null!;
    private Node _timer = null!;
    private Text _timerText = null!;
    private CountdownHelper _countdown = null!;
    private SoundSource _sound = null!;

    private bool _shouldPlayJumpAnim;
    private bool _isFail;
    private bool _isTimeOut;
    private int _record;
    private int _levelGoal;

    private readonly List<LavaPlayer> _lavaPlayers = [];

    public List<LavaPlane> LavaPlanes { get; } = [];

    public string StoneFallClip { get; set; } = LavaSounds.StoneFall;

    public string SwitchClip { get; set; } = LavaSounds.Switch;

    public string LightClip { get; set; } = LavaSounds.Light;

    /// <summary>Whether this opening plays a jump or a fall.</summary>
    public bool IsPlayAnimation => _shouldPlayJumpAnim || _isFail;

    /// <summary>Whether this opening shows the end of a run that did not reach the goal.</summary>
    public bool IsEventDone => _isFail || _isTimeOut;

    private static BaseLavaManager Lava => Managers.Lava;

    public static async Task<LavaDetailDialog> Show(Node parent) =>
        await AddressableUtils.AsyncLoadAsSceneObject<LavaDetailDialog>(PATH, parent);

    /// <summary>Waits until the screen has closed; it has no answer of its own.</summary>
    public async Task<int> GetResult()
    {
        await this.UntilGone(CancellationToken.None);
        return DialogContent.RESULT_CLOSE;
    }

    public void OnClickTipButton() => LavaTipDialogContent.ShowWithDialog(Node.Parent!).Forget();

    public void OnClickCloseButton() => Vumo_Panel.DestroyPanel(Node);

    public void OnClickContinueButton() => Vumo_Panel.DestroyPanel(Node);

    protected override void OnCreated()
    {
        _shouldPlayJumpAnim = Lava.ShouldPlayJumpAnim();
        _isFail = Lava.IsFail();
        _isTimeOut = Lava.IsTimeOut();
        _record = Lava.GetRecord();
        _levelGoal = Lava.GetLevelGoal();

        // The lava lies under everything, its embers just above it.
        Node["Embers"].SiblingIndex = 0;
        Node["Bg"].SiblingIndex = 0;
        _timerText = _timer.Require<Text>("Text");
        _sound = Node.Require<SoundSource>();
        LavaPlanes.AddRange(_planeNode.Children.Select(plane => plane.Require<LavaPlane>()));

        if (_isFail)
            Lava.OnFailedShown();
        else if (_isTimeOut)
            Lava.OnTimeOutShown();
    }

    protected override void OnStart()
    {
        _tipBtn.Clicked += OnClickTipButton;
        _closeBtn.Clicked += OnClickCloseButton;
        _continueBtn.Button.Clicked += OnClickContinueButton;
        UpdateInfo();
        FitPath();
        InitPlane();
        StartAsync().Forget();
    }

    private int GetCurrPlaneIndex() => _shouldPlayJumpAnim && !_isFail ? _record - 1 : _record;

    private int GetNextPlaneIndex() => _isFail ? _record + 1 : _record;

    private Node GetCurrPlane() => PlaneAt(GetCurrPlaneIndex());

    private Node GetNextPlane() => PlaneAt(GetNextPlaneIndex());

    // A plane beyond either end of the path stands in for the nearest one.
    private Node PlaneAt(int index) => LavaPlanes[Math.Clamp(index, 0, LavaPlanes.Count - 1)].GetPlaneNode()!;

    private bool HasPlane(int index) => index >= 0 && index < LavaPlanes.Count;

    private void UpdateInfo()
    {
        _failNode.SetActive(false);
        _failDesc.SetActive(false);
        _timeOutDesc.SetActive(false);
        StretchFailNode();

        if (IsEventDone)
            _titleBg.LocalScale = Vector3.One;
        _infoBg.SetActive(!IsEventDone);
        _desc.SetLocalizedString(TABLE, "Lava-Tip", _levelGoal);
        _levelLabel.Value = $"{(_shouldPlayJumpAnim ? _record - 1 : _record)}/{_levelGoal}";
        _playerLabel.Value = $"{Lava.GetRemainingPlayers()}";

        var canLeave = !_shouldPlayJumpAnim && !_isFail;
        _tipBtn.Node.SetActive(canLeave);
        _closeBtn.Node.SetActive(canLeave);
        _continueBtn.Node.SetActive(false);

        if (IsEventDone)
        {
            TrySetTimerPosition(2);
            _timerText.Node.SetLocalizedString("KelpoCommon", "Time-Finished");
        }
        else
        {
            TrySetTimerPosition(1);
            _countdown.OnTimerTick += seconds => _timerText.Value = TimeFormatter.FormatTimeLeft(seconds);
            _countdown.OnTimerStoped += () => _timerText.Node.SetLocalizedString("KelpoCommon", "Time-Finished");
            _countdown.CountdownFixTime(Lava.GetRemainTime());
        }

        LavaPlanes[1].GetTopNode()?.SetActive(!Lava.HasShownTutorial());
    }

    // The overlay reaches over the notch and the bottom bar, its texts staying where the eye expects them.
    private void StretchFailNode()
    {
        var canvas = Node.GetInParents<Canvas>();
        var (notch, bottom) = (ScreenHelper.GetCanvasNotchHeight(canvas), ScreenHelper.GetCanvasSafeBottom(canvas));
        _failNode.OffsetMax += new Vector2(0, notch);
        _failNode.OffsetMin -= new Vector2(0, bottom);
        _failDesc.AddOffsetToLocalY(-notch);
        _timeOutDesc.AddOffsetToLocalY(-notch);
    }

    private void TrySetTimerPosition(int index)
    {
        if (_topNode.Find($"TimerPos{index}") is { } spot)
            _timer.LocalPosition = spot.LocalPosition;
    }

    private void InitPlane()
    {
        var current = GetCurrPlaneIndex();
        for (var i = 1; i < LavaPlanes.Count - 1; i++)
            LavaPlanes[i].Node.SetActive(i >= current);
        CreatePlayers(GetCurrPlane().Position, Lava.GetRemainingPlayers());
    }

    private void CreatePlayers(Vector3 position, int count)
    {
        var p = _playerNode.ToLocal(position);
        _lavaPlayers.Add(CreatePlayer(p, UserScale, isUser: true));
        for (var k = 0; k < Math.Min(count - 1, MaxAvatars - 1); k++)
        {
            var avatar = CreatePlayer(p + Lava.GetAvatarPosition(k), OthersScale, isUser: false);
            avatar.Node.SiblingIndex = 0;
            _lavaPlayers.Add(avatar);
        }
    }

    private LavaPlayer CreatePlayer(Vector3 localPosition, float scale, bool isUser)
    {
        var avatar = _playerNode.AddChild(Assets.Build(LavaPlayer.PATH)).Require<LavaPlayer>();
        avatar.IsUser = isUser;
        avatar.Node.SetScale(scale);
        avatar.Node.LocalPosition = localPosition;
        return avatar;
    }
}
