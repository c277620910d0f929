/// <summary>
/// The screw board: its blocks and their screws, the screwdriver counter and the reveal, which spends the
/// screwdrivers on the prize blocks by itself. Paying what opens is the screen's part.
/// </summary>
public sealed partial class BoardController : Component
{
    public const string PATH = "KeyHunter/Board";
    /// <summary>
    /// The margin added to the whole width and height, half of it on each side.
    /// </summary>
    public const int BOARD_OFFSET = 100;

    private BoardData _data = null!;
    /// <summary>
    /// The blocks not yet opened. OnOpenedBlock takes out each one that opens, so the reveal and
    /// the click locks reach just what is left.
    /// </summary>
    private List<BlockController> _blocks = [];
    private Node _blockContainer = null!;
    private Node _pendant = null!;
    private Node _reveal = null!;
    private Button _revealBtn = null!;
    private Rig _sweep = null!;
    private bool _isShowingToast;

    /// <summary>
    /// Raised once for a block, after it has left the list, so a listener that reads Blocks sees
    /// what remains.
    /// </summary>
    public event Action<BlockController>? OnOpenBlockHandle;
    public event Action? OnRevealStartAction;
    public event Action? OnRevealEndAction;

    public Node Screwdriver { get; private set; } = null!;

    public Text ScrewdriverCount { get; private set; } = null!;

    /// <summary>Whether every block and every screw of the board has been built.</summary>
    public bool IsBuilt { get; private set; }

    public IReadOnlyList<BlockController> Blocks => _blocks;

    private static KeyHunterManager Hunter => Managers.KeyHunter;

    /// <summary>
    /// The board comes back before its blocks are loaded; a caller that needs them awaits
    /// WhenBuilt.
    /// </summary>
    public static async Task<BoardController> Create(BoardData data, Node parent)
    {
        var board = await AddressableUtils.AsyncLoadAsSceneObject<BoardController>(PATH, parent);
        board.Init(data);
        return board;
    }

    public void Init(BoardData data)
    {
        _data = data;
        Node.Sized(
            data.Cols * BlockController.BLOCK_SIZE + BOARD_OFFSET,
            data.Rows * BlockController.BLOCK_SIZE + BOARD_OFFSET
        );
        Node.AnchoredPosition = new Vector2(0, -35);
        CreateBlocks().Forget();
        UpdateScrewdriverUI();
        // A board that comes up in the middle of a reveal starts with a dead button, whether
        // UpdateScrewdriverUI showed it or hid it.
        if (Hunter.IsStartRevealAll)
            StopSweep();
    }

    /// <summary>Until it reports, the tutorial would find neither its block nor its screw.</summary>
    public Task WhenBuilt() => Wait.Until(() => IsBuilt, Lifetime);

    /// <summary>
    /// The reveal is offered in two cases: the screwdrivers are at their maximum, or the period's
    /// time is over.
    /// </summary>
    public void UpdateScrewdriverUI()
    {
        UpdateScrewdriverCount();
        if (Hunter.IsMaxScrewdriver() || Hunter.IsExpired)
            EnableReveal();
        else
            _reveal.SetActive(false);
    }

    /// <summary>
    /// Showing the button and letting it be pressed are separate: an expired period with no
    /// screwdrivers left shows it, but dead and without its sweep.
    /// </summary>
    public void EnableReveal()
    {
        _reveal.SetActive(true);
        if (Hunter.GetScrewdriverCount() > 0 && !Hunter.IsStartRevealAll)
        {
            _revealBtn.Interactable = true;
            _sweep.Node.SetActive(true);
            _sweep.Play("animation", loop: true);
        }
        else
            StopSweep();
    }

    public void UpdateScrewdriverCount() =>
        ScrewdriverCount.Value = Hunter.IsMaxScrewdriver()
            ? TextUtils.GetLocalizedString("KeyHunter-Max")
            : $"{Hunter.GetScrewdriverCount()}";

    public void DisableClick() => _blocks.ForEach(block => block.DisableClick());

    public void EnableClick() => _blocks.ForEach(block => block.EnableClick());

    /// <summary>
    /// Null until the block has been created, and again once it has opened and left the list.
    /// </summary>
    public BlockController? GetTutorialBlock() => _blocks.Find(block => block.IsTutorialBlock());

    /// <summary>The counter and the reveal above the board go as its blocks fall, for a done board has neither.</summary>
    public async Task DropEmptyBlocks()
    {
        _ = _pendant.TweenFade(0, 0.2f).Then(() => _pendant.SetActive(false));
        // These blocks fall without raising OnOpenBlock, so nothing is paid for them and
        // OnOpenedBlock does not remove them; the list is cleared by hand below.
        foreach (var block in _blocks.Where(block => block.IsAlive()))
            _ = block.PlayDropAnim();
        _blocks.Clear();
        // A block's fall lasts 0.53 + 0.4 = 0.93, so the caller goes on shortly before the last of
        // it.
        await Wait.Seconds(0.8f, Lifetime);
    }

    /// <summary>
    /// The target lies 500 below the canvas's bottom edge, to carry the board out of sight before
    /// it is destroyed.
    /// </summary>
    public Tween PlayDropAnim()
    {
        var bottom = Utils.GetCurrentUiCanvas()!.Rect.Bottom;
        return Node.TweenLocalMoveY(bottom - 500, 0.67f).Eased(Ease.InOutQuad).Then(Node.Destroy);
    }

    /// <summary>
    /// Overshoots to -85 and settles at -35, the height that Init gives the board; the two have to
    /// agree. The caller sets where the slide starts.
    /// </summary>
    public Tween PlaySliderInAnim() =>
        new Sequence(Node)
            .Append(Node.TweenLocalMoveY(-85, 0.67f).Eased(Ease.InOutQuad))
            .Append(Node.TweenLocalMoveY(-35, 0.26f).Eased(Ease.InOutQuad));

    protected override void OnCreated()
    {
        _blockContainer = Node["Blocks"];
        _pendant = Node["TopPendant"];
        Screwdriver = Node["TopPendant/Screwdriver/Screwdriver"];
        ScrewdriverCount = Node.Require<Text>("TopPendant/Screwdriver/Count");
        _reveal = Node["TopPendant/Reveal"];
        _revealBtn = _reveal.Require<Button>("RevealBtn");
        _sweep = _reveal.Require<Rig>("RevealBtn/Sweep");
        _revealBtn.Clicked += OnRevealBtnClicked;
        // Hidden until Init calls UpdateScrewdriverUI, which decides whether to offer it.
        _reveal.SetActive(false);
    }

    private async Task CreateBlocks()
    {
        _blocks = [];
        // Walks a copy, because creating a block awaits, and a change to the data's list in the
        // meantime would break the loop.
        foreach (var data in _data.Blocks.ToList())
        {
            var block = await BlockController.Create(data, _blockContainer);
            block.OnUseScrewdriverHandler += OnUseScrewdriverHandler;
            block.OnOpenBlock += OnOpenedBlock;
            block.OnShowUsedFailToast += OnShowUsedFailToast;
            _blocks.Add(block);
        }
        // Create returns while a block's screws are still loading, so having all the blocks is not
        // enough.
        await Wait.Until(() => _blocks.TrueForAll(block => block.IsBuilt), Lifetime);
        // New screws accept taps, and DisableClick reaches just those that exist. A running reveal
        // therefore locks them here, after the wait and before IsBuilt lets others go on.
        if (Hunter.IsStartRevealAll)
            DisableClick();
        IsBuilt = true;
    }

    /// <summary>
    /// Runs for each accepted spend, by tap or by reveal, and turns the button off when the last
    /// screwdriver goes.
    /// </summary>
    private void OnUseScrewdriverHandler()
    {
        UpdateScrewdriverCount();
        if (Hunter.GetScrewdriverCount() < 1)
            StopSweep();
    }

    private void OnOpenedBlock(BlockController block)
    {
        // A block no longer listed has already been reported, so it is not passed on for payment
        // again.
        if (!_blocks.Remove(block))
            return;
        if (_blocks.Count == 0)
            Log.Info("All clear!");
        OnOpenBlockHandle?.Invoke(block);
    }

    private void OnShowUsedFailToast() => ShowToast().Forget();

    private async Task ShowToast()
    {
        // Failed taps can come in quick succession; while one toast is up the others are dropped,
        // not queued.
        if (_isShowingToast)
            return;
        _isShowingToast = true;
        try
        {
            var key = Hunter.IsExpired ? "KeyHunter-ExprieToast" : "KeyHunter-Toast";
            var toast = await Vumo_Toast.Show(Node, key);
            // Covers the toast's stay and its two animations, in and out.
            await Wait.Seconds(toast.KeepTime + 2 * toast.AnimationDuration, Lifetime);
        }
        finally
        {
            // Released even when showing fails or the wait is broken off, or no further toast
            // would appear on this board.
            _isShowingToast = false;
        }
    }

    /// <summary>
    /// Leaves the button visible but dead; EnableReveal is what wakes it again.
    /// </summary>
    private void StopSweep()
    {
        _revealBtn.Interactable = false;
        _sweep.Node.SetActive(false);
    }
}
