/// <summary>One stage of the invitation: its goal, its coins with a bubble of every prize, and whether it is done.</summary>
public sealed class UnicornOpenDialogStage : Component
{
    private const float Dimmed = 0.5f;

    private Node _coinText = null!;
    private Node _coinComplete = null!;
    private Button _rewardsBtn = null!;
    private Node _stageLevel = null!;
    private Node _stageText = null!;
    private Node _mask = null!;
    private Node _complete = null!;
    private Node _lockGo = null!;
    private CanvasGroup _canvasGroup = null!;
    private bool _isCompleted;
    private Action? _onClickedCallback;

    public Node TopToastTf { get; private set; } = null!;

    public Node BottomToastTf { get; private set; } = null!;

    /// <summary>
    /// Zero-based and set by Init; the page reads it to choose the side on which the bubble opens.
    /// </summary>
    public int Index { get; set; }

    public UnicornStage StageData { get; private set; } = null!;

    /// <summary>
    /// Fills the row by comparing its index with the current stage. With current at 1, row 0 is
    /// done and dimmed with its goal hidden, row 1 is bright and unmasked, and row 2 is dimmed and
    /// locked. With current at 3, all three rows are done. Call it once for each row, after
    /// OnCreated, since each call adds another click handler.
    /// </summary>
    public void Init(int index, UnicornStage stage, Action onClickedCallback)
    {
        var current = Managers.Unicorn.CurrentStage;
        (StageData, _isCompleted, Index) = (stage, index < current, index);
        _coinText.Require<Text>().Value = $"{stage.GetAllCoinCount()}";
        _coinComplete.SetActive(_isCompleted);
        // Only a done stage's coins fade; a locked stage keeps them bright, as its prizes can
        // still be viewed.
        _rewardsBtn.Node.Faded(_isCompleted ? Dimmed : 1);

        _stageText.SetLocalizedString("Unicorn-Stage", [index + 1]);
        _stageLevel.SetLocalizedString("Unicorn-Level", [stage.Goal]);
        _mask.SetActive(index != current);
        _stageLevel.SetActive(!_isCompleted);
        _complete.SetActive(_isCompleted);
        _canvasGroup.Alpha = index == current ? 1 : Dimmed;
        _lockGo.SetActive(index > current);

        _onClickedCallback = onClickedCallback;
        _rewardsBtn.Clicked += OnRewardsClicked;
    }

    public void OnRewardsClicked()
    {
        // The coins of a done stage ignore the press, while current and locked stages open the
        // bubble.
        if (!_isCompleted)
            _onClickedCallback?.Invoke();
    }

    /// <summary>
    /// These paths must match the names given in the page's StageRow, and Init relies on all of
    /// them.
    /// </summary>
    protected override void OnCreated()
    {
        TopToastTf = Node["TopToast"];
        BottomToastTf = Node["BottomToast"];
        _coinText = Node["Coin/Num"];
        _coinComplete = Node["Coin/Complete"];
        _rewardsBtn = Node.Require<Button>("Coin");
        _stageLevel = Node["Stage/Level"];
        _stageText = Node["Stage/Stage"];
        _mask = Node["Stage/Mask"];
        _complete = Node["Stage/Complete"];
        _lockGo = Node["Lock"];
        _canvasGroup = Node.Require<CanvasGroup>("Stage");
    }
}
