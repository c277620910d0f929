// PENDING: owner replaces this
public sealed partial class GameHud : Component
{
    private GameData _gameData = null!;
    private Routine? _countdown;

    public event Action? OnTimeIsUp;

    public static GameHud? Current { get; private set; }

    public void BindGameData(GameData gameData) => _gameData = gameData;

    public void StartCountdown() => _countdown ??= CallEvery(1, 1, Countdown);

    public void UpdateTimeImmediately() { }

    public void UpdateTimeTip() { }

    protected override void OnCreated() => Current = this;

    private void Countdown()
    {
        if (
            GameController.Current is { IsEnableTimer: true, IsFrozen: false }
            && ++_gameData.Duration == _gameData.TimeLimit
        )
            OnTimeIsUp?.Invoke();
    }
}
