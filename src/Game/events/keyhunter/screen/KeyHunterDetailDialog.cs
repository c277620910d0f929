using Vumo;

/// <summary>
/// The key hunter's screen: the period's time, the key bar with its chests and the board below. It owns no rules; it
/// shows what the manager and the board report, in a fixed order.
/// </summary>
public sealed partial class KeyHunterDetailDialog : Component
{
    public const string PATH = "KeyHunter/KeyHunterDetailDialog";

    private Node _safeArea = null!;
    private Node _checkerboard = null!;
    private Node _finishDesc = null!;
    private Button _continueBtn = null!;
    private Node _fireworks = null!;
    private Button _infoBtn = null!;
    private Button _closeBtn = null!;
    private CountdownHelper _timer = null!;
    private Text _timerText = null!;
    private Node _toast = null!;
    private ProgressBar _slider = null!;
    private Node _key = null!;
    private Text _keyCountText = null!;
    private Particles _keySparks = null!;
    private SoundSource _audio = null!;
    private List<KeyHunterChest> _chests = [];

    private BoardController? _boardController;
    private int _keyCount;
    private readonly List<bool> _keyAnimsCompleted = [];
    private readonly Dictionary<int, bool> _waitingChests = [];
    private RewardDetail? _rewardDetail;
    private CancellationTokenSource? _restoreCoinHud;

    private static KeyHunterManager Hunter => Managers.KeyHunter;

    private CancellationToken Token => Lifetime;

    /// <summary>Opens the screen; the caller knows it has closed when the component is gone.</summary>
    public static Task<KeyHunterDetailDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<KeyHunterDetailDialog>(PATH, parent);

    public void DisableButtons() => _closeBtn.Interactable = _infoBtn.Interactable = false;

    public void EnableButtons() => _closeBtn.Interactable = _infoBtn.Interactable = true;

    protected override void OnCreated()
    {
        _safeArea = Node["SafeArea"];
        _checkerboard = _safeArea["Checkerboard"];
        _finishDesc = _checkerboard["FinishDesc"];
        _continueBtn = _checkerboard.Require<Button>("ContinueBtn");
        _fireworks = _checkerboard["Fireworks"];
        _infoBtn = _safeArea.Require<Button>("Top/Info/TitleBg/InfoButton");
        _closeBtn = _safeArea.Require<Button>("Top/CloseButton");
        _timer = _safeArea.Require<CountdownHelper>("Top/Info/Timer");
        _timerText = _safeArea.Require<Text>("Top/Info/Timer/Text");
        _toast = _timer.Node["Toast"];
        _slider = _safeArea.Require<ProgressBar>("Top/Info/Chest/Slider");
        _key = _safeArea["Top/Info/Chest/Slider/Key"];
        _keyCountText = _key.Require<Text>("CountBg/Text");
        _keySparks = _key.Require<Particles>("SpecialSparks");
        _audio = Node.Require<SoundSource>();
        _chests = [.. _slider.Node.GetAllInChildren<KeyHunterChest>()];

        _finishDesc.SetScale(0);
        _continueBtn.Node.SetActive(false);
        _toast.Faded(0).SetActive(false);
        _keyCount = Hunter.GetKeyCount();
    }

    protected override void OnStart()
    {
        _infoBtn.Clicked = OnInfoBtnClicked;
        _closeBtn.Clicked = OnCloseBtnClicked;
        _continueBtn.Clicked = OnCloseBtnClicked;
        StartAsync().Forget();
    }

    protected override void OnDestroyed()
    {
        Hunter.OnBoardFinished -= OpenChest;
        UnbindBoard();
        // A reveal cut short by closing would leave the next screen's board dead.
        Hunter.IsStartRevealAll = false;
        RestoreCoinHud();
        // The lesson's dark layer lies on the canvas, outside the screen, and would hold the home after it.
        _tutorialMask.OrNull()?.Node.Destroy();
    }

    private async Task StartAsync()
    {
        InitUI();
        Hunter.OnBoardFinished += OpenChest;
        if (_chests.Find(chest => chest.CanOpen()) is { } waiting)
        {
            await OpenChestAsync(waiting);
            return;
        }

        await CreateBoard();
        await CheckTutorial();
    }

    private void InitUI()
    {
        if (Hunter.IsExpired)
            ChangeFinishedUI();
        else
        {
            _timer.OnTimerTick += UpdateTime;
            _timer.OnTimerStoped += ChangeFinishedUI;
            _timer.CountdownUntil(Hunter.GetEndTime());
            UpdateTime(Hunter.GetRemainTime());
        }

        var chests = Hunter.GetChests();
        for (var index = 0; index < Math.Min(chests.Count, _chests.Count); index++)
        {
            _chests[index].Init(chests[index], index);
            _chests[index].OnChestClicked += OnChestClicked;
        }
        _keyCountText.Value = $"{Hunter.GetKeyCount()}";
        _slider.SetPercent(Hunter.GetKeyCount(), chests[^1].Condition);
    }

    private void UpdateTime(long seconds) => _timerText.Value = TimeFormatter.FormatTimeLeft(seconds);

    private void ChangeFinishedUI()
    {
        _timer.Enabled = false;
        _timerText.Node.SetLocalizedString(StringTables.Default, "Time-Finished");
        if (Hunter.GetScrewdriverCount() > 0)
            ShowFinishToast().Forget();
        // The last chest's board is leaving: a reveal lit on it would only go down with it.
        if (!Hunter.IsFinished)
            _boardController.OrNull()?.EnableReveal();
    }

    private async Task ShowFinishToast()
    {
        _toast.SetActive(true);
        var group = _toast.Require<CanvasGroup>();
        await group.TweenFade(1, 0.2f);
        await Wait.Seconds(2, Token);
        await group.TweenFade(0, 0.2f);
        _toast.SetActive(false);
    }

    private void OnInfoBtnClicked() => ShowHelp().Forget();

    private async Task ShowHelp()
    {
        var help = await KeyHunterInfoDialog.Show(Utils.GetCurrentUiCanvas()!);
        await Wait.Until(() => !help.IsAlive(), Token);
    }

    private void OnCloseBtnClicked() => CloseAsync().Forget();

    private async Task CloseAsync()
    {
        // A period that its last chest has finished is over already; finishing it again would report it twice.
        if (!Hunter.IsFinished && Hunter.IsExpired)
        {
            if (Hunter.GetScrewdriverCount() > 0)
            {
                var quit = await KeyHunterQuitDialogContent.ShowWithDialog(Utils.GetCurrentUiCanvas()!);
                if (await quit.GetResult() != KeyHunterQuitDialogContent.RESULT_QUIT)
                    return;
            }
            Hunter.FinishEvent();
        }
        Close();
    }

    private void Close()
    {
        _rewardDetail.OrNull()?.FadeOut();
        // Lent to the screen, the coin counter would go with it.
        RestoreCoinHud();
        Vumo_Panel.DestroyPanel(Node);
    }

    private void RestoreCoinHud()
    {
        _restoreCoinHud?.Cancel();
        HudController.Current?.RestoreCoinHud();
    }

    private void Play(string sound) => _audio.PlayOneShot(Assets.Get<SoundClip>(sound));
}
