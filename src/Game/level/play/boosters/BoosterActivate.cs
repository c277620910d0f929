/// <summary>Flies the boosters chosen before the level onto the screen, and sets them off from there.</summary>
public sealed partial class BoosterActivate : Component
{
    private const string Path = "Booster/Prefabs/BoosterActivate";
    private const float FlightTime = 0.57f;
    private const float HandOverTime = 1.07f;

    /// <summary>How far a picture's art stands above the point that flies.</summary>
    private const float ArtHeight = 120;

    private const float LaunchHeight = 3.7f;

    private Image _bg = null!;
    private Node _rocket = null!;
    private Node _clock = null!;

    public Action? OnComplete { get; set; }

    private static bool HasRocket => Managers.Booster.IsSelected(ToolType.BoosterRocket);

    private static bool HasClock => Managers.Booster.IsSelected(ToolType.BoosterClock);

    public static bool ShouldShow() => HasRocket || HasClock;

    public static Task<BoosterActivate> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<BoosterActivate>(Path, parent);

    protected override void OnStart() => Play(HasRocket, HasClock).Forget();

    private static void PlayContinuousTiny() => Managers.Vibration.PlayContinuousTiny(5, 100);

    /// <summary>Makes a picture vanish in sparks, and answers the point above the pile that it stood over.</summary>
    private static Vector3 Burst(Node picture, float below)
    {
        picture["Bone"].SetActive(false);
        picture.Require<Particles>("Bone2/BoosterSparks").Play();
        var camera = GameScene.MainCamera;
        var onScreen = picture.ToWorld(new Vector3(0, ArtHeight - below, 0));
        return camera.ScreenToWorld(onScreen with { Z = camera.Node.Position.Y - LaunchHeight });
    }

    private async Task Play(bool haveRocket, bool haveClock)
    {
        _ = _bg.TweenFade(0.98f, 0.24f);
        Managers.Vibration.PlayTiny();
        var apart = haveRocket && haveClock ? 140 : 0;
        if (haveRocket)
            Fly(_rocket, side: -1, apart);
        if (haveClock)
            Fly(_clock, side: 1, apart);
        await Wait.Seconds(HandOverTime, Lifetime);

        OnComplete?.Invoke();
        if (haveRocket)
            GameController.Current?.UseRocket(Burst(_rocket, below: 200), isBooster: true);
        if (haveClock)
            GameController.Current?.UseClock(Burst(_clock, below: 0), isBooster: true);
        _ = _bg.TweenFade(0, 0.12f);
        await Wait.Seconds(2, Lifetime);
        Node.Destroy();
    }

    /// <param name="side">-1 to come from the left, 1 from the right.</param>
    private void Fly(Node picture, int side, float offCentre)
    {
        var (width, height) = (Node.Size.X, Node.Size.Y);
        var rest = new Vector3(side * offCentre, 100 - height * 0.1f, 0);
        picture.LocalPosition = new Vector3(side * (width / 2 + 210), -height * 0.2f, 0);
        picture.SetActive(true);

        Vector3[] swing = [picture.LocalPosition with { X = side * 280 }, rest.Offset(0, -height * 0.05f, 0), rest];
        picture.TweenLocalPath(swing, FlightTime, PathKind.CatmullRom).Eased(Ease.OutSine).Then(PlayContinuousTiny);
        this.ScheduleTask(0.1f, () => picture.Require<Rig>().IsFrozen = false);
    }
}
