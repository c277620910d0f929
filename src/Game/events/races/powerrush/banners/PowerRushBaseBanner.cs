/// <summary>What every power rush banner has: the red background and the round's countdown.</summary>
public abstract class PowerRushBaseBanner : BoosterEventBaseBanner
{
    protected const string Background = "PowerRush/Sprites/bg_banner.png";

    private CountdownHelper _countdownHelper = null!;
    private Text _time = null!;

    protected static PowerRushManager PowerRush => Managers.PowerRush;

    public void UpdateTime(long time) => _time.Value = TimeFormatter.FormatTimeLeft(time);

    public void SetFinishTime() => _time.Node.SetLocalizedString("Time-Finished");

    protected override void OnCreated()
    {
        _countdownHelper = Node.Require<CountdownHelper>("Timer");
        _time = Node.Require<Text>("Timer/Text");
    }

    protected override void OnStart()
    {
        if (PowerRush.RemainTime < 1)
        {
            SetFinishTime();
            return;
        }
        _countdownHelper.OnTimerTick += UpdateTime;
        _countdownHelper.OnTimerStoped += SetFinishTime;
        _countdownHelper.CountdownUntil(PowerRush.EndTime);
    }
}
