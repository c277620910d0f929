/// <summary>What every race's banner under the booster and win dialogs has: the countdown to the race's end.</summary>
public abstract class RaceCountdownBanner : BoosterEventBaseBanner
{
    private CountdownHelper _countdown = null!;
    private Text _time = null!;

    protected abstract IRace Race { get; }

    protected override void OnCreated()
    {
        _countdown = Node.Require<CountdownHelper>("Timer");
        _time = Node.Require<Text>("Timer/Text");
    }

    protected override void OnStart() => RaceTimer.Show(_countdown, _time, Race.EndTime);
}
