/// <summary>Flashes three alike on top of the pile for a player who has stopped tapping.</summary>
public sealed class IdleTimeoutReminder : ISceneTouchEvent
{
    /// <summary>
    /// In seconds, counted only while the level's timer is enabled.
    /// </summary>
    private const float _interval = 15;

    // With more in the tray, there is no room for the three that the hint would suggest.
    private const int MaxTrayGoods = GameData.MAX_BOARD_COUNT - GameData.CLEARING_THRESHOLD;

    private GameController? _gameController;
    private float _time;

    public void RestoreTimer() => _time = 0;

    public void ShowIdleReminder()
    {
        if (_gameController is not { GameBoard.GoodsCount: <= MaxTrayGoods } level)
            return;

        // Each kind with enough goods offers its highest three, and the set with the greatest sum
        // of heights wins. An empty set sums to 0 and is dropped here.
        var best = level
            .GameData.DistractorGoods.Where(kind => kind.Value >= GameData.CLEARING_THRESHOLD)
            .Select(kind => level.HighestInField(kind.Key, GameData.CLEARING_THRESHOLD))
            .Where(set => HeightOf(set) > 0)
            .MaxBy(HeightOf);
        // Also ends here when no kind was left, since MaxBy then gives null.
        if (best is not { Count: GameData.CLEARING_THRESHOLD })
            return;
        // The three flash in turn, at 0, 0.24 and 0.48 seconds.
        foreach (var (i, goods) in best.Index())
            goods.PlayFlashAnimation(i * 0.24f);

        static float HeightOf(List<Goods> set) => set.Sum(goods => goods.Node.Position.Y);
    }

    protected override void OnCreated() => _gameController = Node.Get<GameController>();

    protected override void OnStart()
    {
        if (_gameController is null)
            Node.Destroy();
    }

    protected override void OnFrame()
    {
        // The time is added only after the timer check, so a stopped timer pauses the count
        // without resetting it.
        if (_gameController is { IsEnableTimer: true } && (_time += Time.Delta) >= _interval)
        {
            ShowIdleReminder();
            RestoreTimer();
        }
        // Passes on the touches, whose handlers reset the count. A finger that rests without
        // moving, or is over a widget, does not reset it.
        base.OnFrame();
    }

    protected override void OnTouchBegin(Touch touch) => RestoreTimer();

    protected override void OnTouchMoved(Touch touch) => RestoreTimer();

    protected override void OnTouchEnded(Touch touch) => RestoreTimer();
}
