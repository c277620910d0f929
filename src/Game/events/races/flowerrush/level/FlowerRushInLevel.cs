/// <summary>
/// The flower rush's part in a level: a win adds its multiple, a loss or a quit ends the win streak, whose multiple
/// its page puts at stake, and the win dialog shows the flower's hop along the multiples.
/// </summary>
[LevelEvent(20)]
public sealed class FlowerRushInLevel : LevelEvent
{
    public static readonly LossStake Page = new(5, LoseFlowerRushContainer.PATH);

    public override WinDialogPart WinPart { get; } = new Slider();

    public override void OnWin(LevelWin win)
    {
        if (Managers.FlowerRush.IsEventStarted())
            Managers.FlowerRush.GameWin();
    }

    public override void OnFail()
    {
        if (Managers.FlowerRush.IsEventStarted())
            Managers.FlowerRush.GameFail();
    }

    /// <summary>A quit ends the win streak whether or not a round runs.</summary>
    public override void OnQuit() => Managers.FlowerRush.GameFail();

    public override LossStake? Stake() =>
        Managers.FlowerRush.IsEventStarted() && Managers.FlowerRush.IsWinStreak ? Page : null;

    private sealed class Slider : WinDialogPart
    {
        public override Node Layout() => FlowerRushSlider.Layout().Bottom(466).Hidden();

        public override bool Shows() => Managers.FlowerRush.IsEventStarted();

        public override void Enter(Node part)
        {
            part.SetActive(true);
            part.Require<FlowerRushSliderAnimation>().Init();
        }

        public override async Task Play(Node part)
        {
            _ = part.Require<FlowerRushSliderAnimation>().PlayLevelUpAnimation();
            await Wait.Seconds(0.3f, part.Lifetime);
        }
    }
}
