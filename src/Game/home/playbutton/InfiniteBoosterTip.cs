/// <summary>The tag on the play button that counts down the infinite booster which ends first.</summary>
public sealed class InfiniteBoosterTip : Component
{
    private Text _countdown = null!;
    private Node _rocket = null!;
    private Node _clock = null!;
    /// <summary>
    /// Set in UpdateState alone; the visibility, the pictures and the choice of time to read follow
    /// from it.
    /// </summary>
    private TipState _state;

    public enum TipState
    {
        None,
        Clock,
        Rocket,
    }

    /// <summary>
    /// For None this reads the rocket's time, so it is meant for use while the tip shows.
    /// </summary>
    private int SecondsLeft => RemainTime(_state == TipState.Clock ? ToolType.BoosterClock : ToolType.BoosterRocket);

    public static Node Layout() =>
        Kit.Plate(
                "BoosterTip",
                216,
                60,
                Kit.Body("Countdown", "", 30).Stretch(50, 2, 14, 6),
                Ui.Picture("Rocket", Icons.Rocket, 88).Left(-36),
                Ui.Picture("Clock", Icons.Clock, 88).Left(-36),
                Kit.IconBadge("Infinity", Hue.Purple, Icons.Infinity, 44).Left(-42).AtY(-20)
            )
            .NoTouch()
            .Faded(0)
            .With<InfiniteBoosterTip>();

    /// <summary>
    /// Zero means that a booster is not running, so the zero cases come first; compared as a
    /// number, zero would win as the earliest end. With 300 seconds of rocket and 120 of clock the
    /// result is Clock, with 300 and 0 it is Rocket, and a tie goes to Rocket.
    /// </summary>
    private static TipState StateFor(int rocketSeconds, int clockSeconds) =>
        (rocketSeconds, clockSeconds) switch
        {
            (0, 0) => TipState.None,
            (0, _) => TipState.Clock,
            (_, 0) => TipState.Rocket,
            _ => clockSeconds < rocketSeconds ? TipState.Clock : TipState.Rocket,
        };

    public bool IsShowing() => _state != TipState.None;

    public void UpdateState()
    {
        _state = StateFor(RemainTime(ToolType.BoosterRocket), RemainTime(ToolType.BoosterClock));
        Refresh();
        // Drops the earlier ticking first, since this runs on enable, on start and after inventory
        // changes, and would otherwise leave several tickers side by side.
        CancelCalls();
        if (IsShowing())
            CallEvery(1, 1, Tick);
    }

    public void Refresh()
    {
        if (HomeController.Current is not { } home)
            return;

        Node.Faded(IsShowing() ? 1 : 0);
        home.SetPlayBtnFlashAnim(!IsShowing(), delay: 2);
        home.SetPlayBtnShine(IsShowing());
        if (!IsShowing())
            return;

        _rocket.SetActive(_state == TipState.Rocket);
        _clock.SetActive(_state == TipState.Clock);
        _countdown.Value = TimeFormatter.FormatTimeLeft(SecondsLeft);
    }

    protected override void OnCreated() =>
        (_countdown, _rocket, _clock) = (Node.Require<Text>("Countdown"), Node["Rocket"], Node["Clock"]);

    protected override void OnEnabled() => UpdateState();

    protected override void OnStart()
    {
        Managers.Inventory.OnInventoryChanged += OnInventoryChanged;
        UpdateState();
    }

    protected override void OnDestroyed() => Managers.Inventory.OrNull()?.OnInventoryChanged -= OnInventoryChanged;

    private static int RemainTime(ToolType booster) => Managers.Booster.GetInfinityRemainTime(booster);

    private void Tick()
    {
        // When the shown booster ends, UpdateState turns to the other one if that still runs, or
        // hides the tip and stops the ticking.
        if (SecondsLeft == 0)
            UpdateState();
        else
            _countdown.Value = TimeFormatter.FormatTimeLeft(SecondsLeft);
    }

    private void OnInventoryChanged(string key, int change)
    {
        // The key pattern binds tighter than &&, so either key matters just while the tip is
        // hidden.
        if (key is InventoryKeys.InfinityClock or InventoryKeys.InfinityRocket && !IsShowing())
            UpdateState();
    }
}
