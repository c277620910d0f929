/// <summary>What every unicorn banner has: the stage's background and the race window's countdown.</summary>
public abstract class UnicornBaseBanner : BoosterEventBaseBanner
{
    private static readonly string[] Backgrounds =
    [
        "UnicornRace/Sprites/bg_banner_1.png",
        "UnicornRace/Sprites/bg_banner_2.png",
        "UnicornRace/Sprites/bg_banner_3.png",
    ];

    private Image _bg = null!;
    private CountdownHelper _countdownHelper = null!;
    private Text _time = null!;

    protected static UnicornManager Unicorn => Managers.Unicorn;

    protected static string BackgroundNow => Backgrounds[Math.Clamp(Unicorn.CurrentStage, 0, Backgrounds.Length - 1)];

    public void UpdateBgColor() => _bg.Sprite = Assets.Get<Sprite>(BackgroundNow);

    public void UpdateTime(long time) => _time.Value = TimeFormatter.FormatTimeLeft(time);

    public void SetFinishTime() => _time.Node.SetLocalizedString("Time-Finished");

    protected override void OnCreated()
    {
        _bg = Node.Require<Image>("Bg");
        _countdownHelper = Node.Require<CountdownHelper>("Timer");
        _time = Node.Require<Text>("Timer/Text");
        UpdateBgColor();
    }

    protected override void OnStart()
    {
        if (Unicorn.RemainTime < 1)
        {
            SetFinishTime();
            return;
        }
        _countdownHelper.OnTimerTick += UpdateTime;
        _countdownHelper.OnTimerStoped += SetFinishTime;
        _countdownHelper.CountdownUntil(Unicorn.EndTime);
    }
}
