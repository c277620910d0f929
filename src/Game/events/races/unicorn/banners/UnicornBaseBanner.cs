/// <summary>What every unicorn banner has: the stage's background and the race window's countdown.</summary>
public abstract class UnicornBaseBanner : RaceCountdownBanner
{
    private static readonly string[] Backgrounds =
    [
        "UnicornRace/Sprites/bg_banner_1.png",
        "UnicornRace/Sprites/bg_banner_2.png",
        "UnicornRace/Sprites/bg_banner_3.png",
    ];

    private Image _bg = null!;

    protected static UnicornManager Unicorn => Managers.Unicorn;

    /// <summary>
    /// The clamp keeps the index at 0 to 2, so a CurrentStage of 3 still gives the third picture
    /// instead of running off the array.
    /// </summary>
    protected static string BackgroundNow => Backgrounds[Math.Clamp(Unicorn.CurrentStage, 0, Backgrounds.Length - 1)];

    protected override IRace Race => Unicorn;

    public void UpdateBgColor() => _bg.Sprite = Assets.Get<Sprite>(BackgroundNow);

    protected override void OnCreated()
    {
        base.OnCreated();
        _bg = Node.Require<Image>("Bg");
        // This needs _bg from the line above; a later stage change shows only when UpdateBgColor
        // is called again.
        UpdateBgColor();
    }
}
