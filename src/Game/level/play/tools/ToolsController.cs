/// <summary>The bar of the four tools: their stock, and what a press on each does.</summary>
public sealed partial class ToolsController : Component
{
    /// <summary>
    /// Found in OnCreated. Flight targets are given in its space, and the offer dialogs open under
    /// it.
    /// </summary>
    private Node _uiCanvas = null!;
    /// <summary>
    /// Buttons whose shown count stands still. OnInventoryChanged passes them over until LandFlight
    /// takes them out; being a set, it lets one landing end several waits for the same button.
    /// </summary>
    private readonly HashSet<ToolButtonController> _awaitingFlights = [];

    public static ToolsController? Current { get; private set; }

    /// <summary>
    /// These four go by position, and Layout fills the list in the order of LevelTool.All, so a
    /// change of order there would bind each click handler to the wrong tool.
    /// </summary>
    public ToolButtonController GloveButton => _buttons[0];

    public ToolButtonController PinwheelButton => _buttons[1];

    public ToolButtonController MagnetButton => _buttons[2];

    public ToolButtonController FrozenButton => _buttons[3];

    private static GameController Level => GameController.Current!;

    public ToolButtonController? GetToolButton(RewardType type) => _buttons.Find(button => button.Tool.Reward == type);

    public void PlayToolShakeParticle(RewardType type) => GetToolButton(type)?.PlayShakeParticle().Forget();

    public void PlayToolShakeAnimation(RewardType type) => GetToolButton(type)?.PlayShakeAnimation();

    /// <summary>Keeps a button's count while tools fly to it; <see cref="LandFlight"/> shows what they brought.</summary>
    public void AwaitFlight(RewardType type)
    {
        if (GetToolButton(type) is { } button)
            _awaitingFlights.Add(button);
    }

    public void LandFlight(RewardType type)
    {
        // Does nothing unless AwaitFlight came first. It shows the whole stock, so changes that
        // were held back during the flight appear together.
        if (GetToolButton(type) is { } button && _awaitingFlights.Remove(button))
            button.UpdateCount(button.Tool.Stock);
    }

    public Vector3 GetToolCanvasPosition(RewardType type) =>
        GetToolButton(type) is { } button ? UiUtils.ConvertLocPosToLocPos(button.Node, _uiCanvas) : Vector3.Zero;

    /// <summary>
    /// The button's screen centre, pushed out to the depth at which the tray's goods stand: 20 in
    /// front of the main camera.
    /// </summary>
    public Vector3 GetMagnetWorldPosition() =>
        GameScene.MainCamera.ScreenToWorld(MagnetButton.Node.ScreenCenter().WithZ(GameBoard.BoardDistanceWithCamera));

    public void OnClickGloveButton()
    {
        if (!Admit(GloveButton, GetToolInfo.Glove))
            return;
        // Checked only after Admit, so a player without gloves is offered some first. With nothing
        // to take, the press costs no glove.
        if (!Level.GameData.CanUseGlove())
        {
            Managers.Vibration.PlayTiny();
            Level.GameBoard.PlayEmptyGloveAnimation();
        }
        else if (Spend(GloveButton, Level.UseGlove))
        {
            Managers.Vibration.PlayLight();
        }
    }

    public void OnClickPinwheel()
    {
        // Admit has to come first, because Spend takes a pinwheel from the stock as soon as it
        // runs.
        if (Admit(PinwheelButton, GetToolInfo.Pinwheel) && Spend(PinwheelButton, Level.UsePinwheel))
            Managers.Vibration.PlayContinuousLight(6, 100);
    }

    public void OnClickMagnetButton()
    {
        if (!Admit(MagnetButton, GetToolInfo.Magnet, Level.CanUseMagnet()) || !Spend(MagnetButton, Level.UseMagnet))
            return;
        Managers.Vibration.PlayContinuousLight(3, 100);
        MagnetButton.AudioSource.Play();
    }

    public void OnClickFrozenButton()
    {
        // A freeze that is still running refuses the press, so a second one is neither spent nor
        // offered.
        if (Admit(FrozenButton, GetToolInfo.Frozen, !Level.IsFrozen) && Spend(FrozenButton, Level.UseFrozen))
            Managers.Vibration.PlayContinuousLight(4, 100);
    }

    protected override void OnCreated()
    {
        Current = this;
        _uiCanvas = Node.GetInParents<Canvas>()!.Node;
        GloveButton.Button.Clicked += OnClickGloveButton;
        PinwheelButton.Button.Clicked += OnClickPinwheel;
        MagnetButton.Button.Clicked += OnClickMagnetButton;
        FrozenButton.Button.Clicked += OnClickFrozenButton;
    }

    protected override void OnEnabled() => Managers.Inventory.OnInventoryChanged += OnInventoryChanged;

    protected override void OnStart()
    {
        // Pairs by position: Layout adds one padlock and one button for each tool, in the same
        // order.
        foreach (var (button, padlock) in _buttons.Zip(Node["Locks"].Children))
        {
            // Both numbers count from zero, while the padlock shows one more: a first index of 4
            // reads as level 5 and unlocks at puzzle index 4.
            var isUnlocked = Managers.UserData.CurrentPuzzleIndex >= button.Tool.FirstLevelIndex;
            padlock.SetActive(!isUnlocked);
            button.Node.SetActive(isUnlocked);
            button.UpdateCount(button.Tool.Stock);
        }
    }

    /// <summary>
    /// The inventory may be gone before the bar is, and then there is nothing to unsubscribe from.
    /// </summary>
    protected override void OnDisabled() => Managers.Inventory.OrNull()?.OnInventoryChanged -= OnInventoryChanged;

    protected override void OnDestroyed()
    {
        // Another bar may have taken the place in its OnCreated already, and must keep it.
        if (Current == this)
            Current = null;
    }

    /// <summary>
    /// Pays before it acts: the use runs only once the inventory has given up one tool, and false
    /// means that nothing happened.
    /// </summary>
    private static bool Spend(ToolButtonController button, Action use)
    {
        if (!Managers.Inventory.Use(button.Tool.InventoryKey, 1, ""))
            return false;
        use();
        button.PlayAnimation();
        return true;
    }

    /// <summary>Whether a press may go on to use its tool; one that lacks only the tool gets it offered.</summary>
    private bool Admit(ToolButtonController button, GetToolInfo offer, bool canAct = true)
    {
        // Everything but the stock: the tool can act now, the level takes touches, and no tutorial
        // is running.
        var isUsable = canAct && Level is { EnableTouch: true, IsTutorial: false };
        if (isUsable && button.Tool.Stock > 0)
            return true;

        Managers.Vibration.PlayTiny();
        // Buying would not help a press that was refused for another reason, so that one gets only
        // the vibration.
        if (isUsable)
            GetToolDialog.Show(_uiCanvas, offer).Forget();
        return false;
    }

    private void OnInventoryChanged(string key, int amount)
    {
        // Keys that belong to no tool, such as coins, match no button and are ignored.
        if (
            _buttons.Find(button => button.Tool.InventoryKey == key) is { } changed
            && !_awaitingFlights.Contains(changed)
        )
            changed.UpdateCount(changed.Tool.Stock);
    }
}
