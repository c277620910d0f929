/// <summary>A block of the board, held by its screws; when the last one drops it opens and falls away.</summary>
public sealed partial class BlockController : Component
{
    /// <summary>
    /// The side of one cell. Templates, screw positions and the board's size all build on it, so
    /// the block art has to fit this grid.
    /// </summary>
    public const int BLOCK_SIZE = 100;
    private const string Folder = "KeyHunter/Blocks/Block";

    private Image _shape = null!;
    private Image _glow = null!;
    /// <summary>
    /// The screws still in the block. CreateScrews fills it and OnScrewDropped empties it; reaching
    /// zero there is what opens the block.
    /// </summary>
    private readonly List<ScrewController> _screws = [];

    public event Action? OnUseScrewdriverHandler;
    public event Action<BlockController>? OnOpenBlock;
    public event Action? OnShowUsedFailToast;

    public BlockData Data { get; private set; } = null!;

    /// <summary>The screws built for it: a restored block that lost some earlier pays coins for the rest alone.</summary>
    public int ScrewDataCount { get; private set; }

    /// <summary>Whether its screws have been built.</summary>
    public bool IsBuilt { get; private set; }

    public IReadOnlyList<ScrewController> Screws => _screws;

    public static string PathOf(string shape) => Folder + shape;

    public static async Task<BlockController> Create(BlockData data, Node parent)
    {
        var block = await AddressableUtils.AsyncLoadAsSceneObject<BlockController>(PathOf(data.Shape), parent);
        block.Init(data);
        return block;
    }

    /// <summary>
    /// Returns before the screws exist, because their loading is not awaited; IsBuilt tells when
    /// they do. Data has to be set first, since CreateScrews reads it straight away.
    /// </summary>
    public void Init(BlockData data)
    {
        Data = data;
        Node.AnchoredPosition = new Vector2(data.PosX, data.PosY);
        _shape.Color = Managers.KeyHunter.GetColor(data.Color);
        CreateScrews().Forget();
    }

    /// <summary>
    /// Two coins for each screw built, so 3 screws make 6. ScrewDataCount is set once, after
    /// building, and the sum does not shrink as screws drop.
    /// </summary>
    public int GetCoin() => 2 * ScrewDataCount;

    public bool IsPrize() => Data.IsPrize;

    /// <summary>
    /// Screws has an entry for each cell, filled or not, so its length gives the block's size: a
    /// larger prize block with one screw left does not count.
    /// </summary>
    public bool IsTutorialBlock() => Data.Screws.Length <= 1 && Data.IsPrize;

    public ScrewController? GetTutorialScrew() => IsTutorialBlock() ? _screws.FirstOrDefault() : null;

    public int GetScrewCount() => _screws.Count;

    public Vector3 GetCenterPosition() => _shape.Node.Position;

    public void AutoScrewing()
    {
        // Walks a copy, because Use without the screwdriver can drop a screw at once, and
        // OnScrewDropped then removes it from the list being walked.
        foreach (var screw in _screws.ToList())
            screw.Use(showScrewdriver: false).Forget();
    }

    public void DisableClick() => _screws.ForEach(screw => screw.DisableClick());

    public void EnableClick() => _screws.ForEach(screw => screw.EnableClick());

    public Tween PlayDropAnim()
    {
        // The block moves up from the "Blocks" layer to the board's own node, keeping its place on
        // screen. The fall's target is read after that move, since the local position belongs to
        // the new parent.
        Node.KillTweens();
        Node.SetParent(Node.Parent!.Parent!, keepWorld: true);
        return new Sequence(Node)
            .Append(Node.TweenAngle(8, 0.53f).Eased(Ease.InSine))
            .Append(Node.TweenLocalMoveY(Node.LocalPosition.Y - 650, 0.4f).Eased(Ease.InSine))
            .Then(Node.Destroy);
    }

    protected override void OnCreated() =>
        (_shape, _glow) = (Node.Require<Image>("Shape"), Node.Require<Image>("Glow"));

    protected override void OnStart() => _glow.Alpha = 0;

    private async Task CreateScrews()
    {
        for (var cell = 0; cell < Data.Screws.Length; cell++)
        {
            // A false cell has no screw to build, so a restored block comes back with just those
            // still in it.
            if (!Data.Screws[cell])
                continue;
            var screw = await AddressableUtils.AsyncLoadAsSceneObject<ScrewController>(ScrewController.PATH, Node);
            screw.Init(this, cell);
            // Cells run row by row from the top left, while positions count from the bottom left.
            // In a block of 2 by 2, cell 3 gives x 1 and y 1, hence the position (150, 50).
            var (x, y) = (cell % Data.Cols, cell / Data.Cols);
            screw.Node.Anchor(0, 0).AnchoredPosition = new Vector2(
                BLOCK_SIZE / 2 + BLOCK_SIZE * x,
                BLOCK_SIZE * Data.Rows - BLOCK_SIZE / 2 - BLOCK_SIZE * y
            );
            screw.OnUsedScrewdriver += OnUsedScrewdriver;
            screw.OnScrewDropped += OnScrewDropped;
            screw.OnShowUsedFailToast += ShowFailToast;
            _screws.Add(screw);
        }
        // Set after the last screw has loaded; the board waits for IsBuilt before it reports
        // itself built.
        ScrewDataCount = _screws.Count;
        IsBuilt = true;
    }

    private void OnUsedScrewdriver()
    {
        // Ends a pulse still running, so that quick spends restart the glow and do not fight over
        // its alpha.
        _glow.Node.KillTweens();
        new Sequence(_glow.Node).Append(_glow.TweenFade(1, 0.37f)).Append(_glow.TweenFade(0, 0.37f));
        OnUseScrewdriverHandler?.Invoke();
    }

    private void OnScrewDropped(ScrewController screw)
    {
        // Remove fails for a screw already taken out, so a repeated drop cannot open the block
        // twice.
        if (!_screws.Remove(screw) || _screws.Count > 0)
            return;
        // Raised before the fall starts, so that listeners still find the block in its place.
        OnOpenBlock?.Invoke(this);
        PlayDropAnim();
    }

    private void ShowFailToast() => OnShowUsedFailToast?.Invoke();
}
