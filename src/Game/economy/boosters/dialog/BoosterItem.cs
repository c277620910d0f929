/*
 * Draws one booster's button from state that lives in the booster and inventory managers, and
 * passes the player's choice back to them. Init redraws everything and ends in UpdateSelectStatus,
 * which a tap also uses alone to redraw just the background, the motion and the badge. Init runs
 * at the start, after a gain in stock and when infinite time runs out. The countdown runs only
 * while the node is active, and is started again when the node is enabled.
 */
using Vumo;

/// <summary>One booster's button: locked, free, infinite, in stock or empty, and chosen or not.</summary>
public sealed partial class BoosterItem : Component, IPressHandler
{
    private const float IconScale = 0.6f;
    private const float PressedIconScale = 0.56f;

    private Image _bg = null!;
    private Button _button = null!;
    private Image _icon = null!;
    private ClipPlayer _motion = null!;
    private Particles _spark = null!;
    private BoosterNotice _notice = null!;
    private Node _timer = null!;
    private Text _time = null!;
    private Node _lock = null!;
    private Text _lockText = null!;
    private Node _free = null!;
    private Finger? _finger;
    private Routine? _countdown;

    public ToolType Type { get; private set; }

    /// <summary>Called on a tap when there is none in stock.</summary>
    public Action<BoosterItem>? NotEnoughBoosterItem { get; set; }

    public Button Button => _button;

    /// <summary>
    /// Kept by the manager under the booster's type, not in this component, so setting it redraws
    /// nothing: UpdateSelectStatus must follow.
    /// </summary>
    public bool IsSelected
    {
        get => Managers.Booster.IsSelected(Type);
        set => Managers.Booster.SetSelect(Type, value);
    }

    public bool IsUnlock => Managers.Booster.IsUnlock(Type);

    public bool IsFree => Managers.Booster.IsFree(Type);

    public bool IsInfinity => Managers.Booster.IsInfinity(Type);

    private string IconNormal { get; init; } = "";

    private string IconLocked { get; init; } = "";

    private int Stock => Managers.Inventory.GetAmount(Type.ToInventoryKey());

    /// <summary>
    /// Free wins over infinite: a booster that is both shows the Free tag and no timer.
    /// </summary>
    private bool ShowsTime => IsUnlock && !IsFree && IsInfinity;

    /// <summary>
    /// Only an unlocked booster shrinks under the finger, from 0.6 to 0.56.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => _icon.Node.SetScale(IsUnlock ? PressedIconScale : IconScale);

    public void OnPointerUp(PointerEvent pointer) => _icon.Node.SetScale(IconScale);

    /// <summary>Points a finger at the booster until it is tapped.</summary>
    public async Task ProcessTutorial()
    {
        _finger = await Finger.Show(Node);
        _finger.ShowFinger(Vector2.Zero);
        _finger.Node.Rotated(-15);
    }

    protected override void OnEnabled() => UpdateInfinityTime();

    protected override void OnStart()
    {
        // Starts the choice afresh: an infinite booster is chosen at once and any other is
        // cleared. It comes before Init, which draws the choice.
        IsSelected = IsUnlock && IsInfinity;
        _button.Clicked += OnClickButton;
        Managers.Inventory.OnInventoryChanged += OnInventoryChanged;
        Init();
    }

    protected override void OnDisabled() => _countdown?.Stop();

    /// <summary>
    /// The inventory outlives this button and would go on calling it after its end.
    /// </summary>
    protected override void OnDestroyed() => Managers.Inventory.OnInventoryChanged -= OnInventoryChanged;

    private void Init()
    {
        _button.Enabled = IsUnlock;
        _icon.Sprite = Assets.Get<Sprite>(IsUnlock ? IconNormal : IconLocked);
        _notice.Node.SetActive(IsUnlock && !IsFree && !IsInfinity);
        _timer.SetActive(ShowsTime);
        _free.SetActive(IsFree);
        _lock.SetActive(!IsUnlock);
        _lockText.Value = LevelLabel.Short(Managers.Booster.GetUnlockLevel(Type));
        UpdateInfinityTime();
        UpdateSelectStatus();
    }

    private void UpdateInfinityTime()
    {
        // Called from both OnEnabled and Init, so the check for a running countdown keeps two from
        // writing the same text.
        if (ShowsTime && Node.IsActiveInTree && _countdown is not { IsRunning: true })
            _countdown = StartRoutine(CountDown);
    }

    private async Task CountDown(CancellationToken token)
    {
        while (IsInfinity)
        {
            _time.Value = TimeFormatter.FormatTimeLeft(Managers.Booster.GetInfinityRemainTime(Type));
            await Wait.Seconds(1, token);
        }

        // The time is up: hides the timer and brings back the stock badge.
        Init();
    }

    private void UpdateSelectStatus()
    {
        ChangeButtonState();
        if (IsSelected)
        {
            // Overrides what Init decided: a free booster gets its tick once chosen, while an
            // infinite one has no badge at all.
            _notice.Node.SetActive(!IsInfinity);
            _notice.ShowUsing();
        }
        else if (Stock < 1)
        {
            _notice.ShowAdd();
        }
        else
        {
            _notice.ShowNumber(Stock);
        }
    }

    private void ChangeButtonState()
    {
        if (!IsUnlock)
        {
            _bg.Sprite = Assets.Get<Sprite>(BgLocked);
            return;
        }

        // A locked booster has returned above, so it plays no clip.
        _motion.Play(IsSelected ? "chosen" : "rest", loop: true);
        _bg.Sprite = Assets.Get<Sprite>(IsSelected ? BgSelectedNormal : BgUnselectNormal);
        _button.PressedSprite = Assets.Get<Sprite>(IsSelected ? BgSelectedClick : BgUnselectClick);
    }

    private void ToggleSelectStatus()
    {
        IsSelected = !IsSelected;
        UpdateSelectStatus();
        if (IsSelected)
            _spark.Restart();
    }

    private void OnClickButton()
    {
        // The first tap ends the lesson. Clearing the field keeps later taps from destroying the
        // finger again.
        _finger?.Node.Destroy();
        _finger = null;
        _free.SetActive(false);
        // An infinite booster cannot be switched off, nor can a free one once it is chosen.
        if (IsInfinity || (IsFree && IsSelected))
            return;
        if (Stock > 0)
            ToggleSelectStatus();
        else
            NotEnoughBoosterItem?.Invoke(this);
    }

    // Who buys a booster here wants to use it.
    private void OnInventoryChanged(string key, int delta)
    {
        // Reacts to gains of this booster only: a delta of 3 goes on, a delta of -1 is ignored.
        if (key != Type.ToInventoryKey() || delta <= 0)
            return;
        IsSelected = IsUnlock;
        Init();
    }
}
