/*
 * Runs the invitation page, from filling its stage rows to reporting the player's choice as the
 * dialog's result. OnCreated finds the nodes and dresses the page for the current stage; OnStart
 * fills the rows, starts the countdown and attaches the buttons. A press on start does not start
 * the race here: it sets _result to RESULT_START, the value UnicornOpenDialog names as its
 * StartResult. A press on a row's coins comes back through the callback given to Init and opens
 * the one toast that all rows share.
 */
using Vumo;

/// <summary>The invitation's page: the three stages with their prizes and goals, the time left and the start.</summary>
public sealed partial class UnicornOpenDialogContent : DialogContent, IClickHandler
{
    public const string PATH = "UnicornRace/Prefabs/UnicornOpenDialogContent";
    public static readonly int RESULT_START = 1;

    private const string Art = "UnicornRace/Sprites/";

    // Each stage's pictures, pink, blue and purple, and the colour of the side behind its rows.
    private static readonly (string Suffix, string Side)[] Themes =
    [
        ("", "#AC2B60"),
        ("2", "#2B4DAC"),
        ("3", "#852BAC"),
    ];

    /// <summary>
    /// Kept in the order in which the children are found; a row's position here becomes its stage
    /// index in Init.
    /// </summary>
    private readonly List<UnicornOpenDialogStage> _stages = [];
    private CountdownHelper _countdown = null!;
    private Text _time = null!;
    private Button _startBtn = null!;
    private CommonToast _toast = null!;

    private static UnicornManager Unicorn => Managers.Unicorn;

    private Dictionary<string, object?> Report =>
        new() { ["fails"] = Unicorn.StageFailCount, ["stage"] = Unicorn.CurrentStage + 1 };

    /// <summary>
    /// A click that reaches the page closes an open prize bubble and otherwise does nothing.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (_toast.IsToastShowing)
            _toast.DoFadeOut(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _countdown = Node.Require<CountdownHelper>("TipsBg/Timer");
        _time = Node.Require<Text>("TipsBg/Timer/Text");
        _startBtn = Node.Require<Button>("StartBtn");
        _toast = Node.Require<CommonToast>("CommonToast");
        _stages.AddRange(Node.GetAllInChildren<UnicornOpenDialogStage>());
        UpdateBgColor();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Init();
        _startBtn.Clicked += OnClickStartBtn;
        _closeBtn?.Clicked += OnCloseBtn;
        Managers.Analytics.LogEvent("unicorn_race_show", Report);
    }

    private void Init()
    {
        _closeBtn?.Node.SetActive(Unicorn.HasShowUnicornTip);
        // Index() pairs each row with its position, and rows beyond the configured stages are left
        // unfilled. With three stages, positions 0, 1 and 2 pass. Each callback captures its own
        // row, so the toast shows that row's prizes.
        foreach (var (index, row) in _stages.Index().Where(row => row.Index < Unicorn.StageConfig.Count))
            row.Init(index, Unicorn.StageConfig[index], () => OnStageRewardClicked(row).Forget());
        // Subscribed before the countdown is set going, so that a stop raised during that call is
        // heard too.
        _countdown.OnTimerStoped += OnTimeOut;
        RaceTimer.CountDown(_countdown, _time, Unicorn.EndTime);
        UnicornStart.InitStartButton(_startBtn.Node);
    }

    private void UpdateBgColor()
    {
        // Stage 0 has an empty suffix and stage 1 has "2", so the picture names end in nothing, 2
        // or 3. The clamp lets a stage of 3 keep the third theme.
        var (suffix, side) = Themes[Math.Clamp(Unicorn.CurrentStage, 0, Themes.Length - 1)];
        _ribbon?.Sprite = Assets.Get<Sprite>($"{Art}img_title_unicorn{suffix}.png");
        _bg?.Sprite = Assets.Get<Sprite>($"{Art}bg_dialog_unicorn{suffix}.png");
        _tipsSide?.Color = ColorUtils.FromString(side);
    }

    // With the time out the race cannot be started, so the close button must be there whatever the rules say.
    private void OnTimeOut()
    {
        _startBtn.Interactable = false;
        _closeBtn?.Node.SetActive(true);
    }

    private void OnClickStartBtn()
    {
        // Once a result is set, further presses are dropped, so the click is logged and the result
        // set just once.
        if (HasResult)
            return;
        Managers.Analytics.LogEvent("unicorn_race_click", Report);
        _result = RESULT_START;
    }

    private void OnCloseBtn() => Managers.Analytics.LogEvent("unicorn_race_close", Report);

    private async Task OnStageRewardClicked(UnicornOpenDialogStage row)
    {
        // An open toast is faded out to its end first, because the same toast is about to be
        // refilled with another row's prizes.
        if (_toast.IsToastShowing && _toast.DoFadeOut(true) is { } fading)
            await fading.AsyncWaitForCompletion(Lifetime);
        await _toast.SetRewards(row.StageData.Bonus);
        await Wait.Frame(Lifetime);
        var parent = _toast.Node.Parent!;
        // The first row's bubble hangs from its lower anchor, and rows 1 and 2 use their upper
        // one. The anchors belong to the row, so their positions are converted to the toast's
        // parent before use.
        if (row.Index < 1)
            _toast.SetBottomPos(
                UiUtils.ConvertLocPosToLocPos(row.BottomToastTf, parent),
                CommonToastDirection.Left,
                132
            );
        else
            _toast.SetTopPos(UiUtils.ConvertLocPosToLocPos(row.TopToastTf, parent), CommonToastDirection.Left, 132);
        _toast.DoScaleIn();
    }
}
