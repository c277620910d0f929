/// <summary>Flies the boosters chosen before the level onto the screen, and sets them off from there.</summary>
public sealed partial class BoosterActivate : Component
{
    private const string PATH = "Booster/Prefabs/BoosterActivate";
    private const float FlightTime = 0.57f;
    /// <summary>
    /// Matches the clip: Fly unfreezes the rig after 0.1 s and the art swells to its largest, 1.3,
    /// at 0.97, so 0.1 + 0.97 = 1.07.
    /// </summary>
    private const float HandOverTime = 1.07f;

    /// <summary>How far a picture's art stands above the point that flies.</summary>
    private const float ArtHeight = 120;

    private const float LaunchHeight = 3.7f;

    private Image _bg = null!;
    private Node _rocket = null!;
    private Node _clock = null!;
    /// <summary>
    /// Read once in OnCreated, so that one run of Play keeps to the same choice even if the
    /// selection changes on the way.
    /// </summary>
    private bool _haveRocket;
    private bool _haveClock;

    /// <summary>
    /// Called at the hand-over, just before the boosters take effect, and not when this node is
    /// destroyed some two seconds later.
    /// </summary>
    public Action? OnComplete { get; set; }

    public static bool ShouldShow() =>
        Managers.Booster.IsSelected(ToolType.BoosterRocket) || Managers.Booster.IsSelected(ToolType.BoosterClock);

    public static Task<BoosterActivate> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<BoosterActivate>(PATH, parent);

    protected override void OnCreated()
    {
        _haveRocket = Managers.Booster.IsSelected(ToolType.BoosterRocket);
        _haveClock = Managers.Booster.IsSelected(ToolType.BoosterClock);
    }

    /// <summary>
    /// Nobody awaits the show, so a caller has to time its own pause, as ActivateBoosters does.
    /// </summary>
    protected override void OnStart() => Play().Forget();

    private static void PlayContinuousTiny() => Managers.Vibration.PlayContinuousTiny(5, 100);

    private static void Burst(Node picture)
    {
        picture["Bone"].SetActive(false);
        picture.Require<Particles>("Bone2/BoosterSparks").Play();
    }

    /// <summary>The point above the pile that is seen some way under a picture's art.</summary>
    private static Vector3 LaunchPoint(Node picture, float below)
    {
        // The Z given to ScreenToWorld is a depth from the camera. With a camera 20 high that
        // looks straight down, the depth is 20 - 3.7 = 16.3, which puts the point 3.7 above the
        // ground.
        var camera = GameScene.MainCamera;
        var onScreen = picture.ToWorld(new Vector3(0, ArtHeight - below, 0));
        return camera.ScreenToWorld(onScreen with { Z = camera.Node.Position.Y - LaunchHeight });
    }

    private async Task Play()
    {
        _ = _bg.TweenFade(0.98f, 0.24f);
        Managers.Vibration.PlayTiny();
        // Two boosters rest 140 to either side of the middle, the rocket left and the clock right.
        // A single one rests in the middle.
        var apart = _haveRocket && _haveClock ? 140 : 0;
        if (_haveRocket)
            FlyRocket(-apart, FlightTime);
        if (_haveClock)
            FlyClock(apart, FlightTime);
        await Wait.Seconds(HandOverTime, Lifetime);

        OnComplete?.Invoke();
        if (_haveRocket)
        {
            // Without a current controller the booster has no effect, but its picture still
            // bursts.
            GameController.Current?.UseRocket(GetRocketWorldPosition(), isBooster: true);
            Burst(_rocket);
        }
        if (_haveClock)
        {
            GameController.Current?.UseClock(GetClockWorldPosition(), isBooster: true);
            Burst(_clock);
        }
        _ = _bg.TweenFade(0, 0.12f);
        // The sparks and the fading spotlight belong to this node, so it has to outlive them.
        await Wait.Seconds(2, Lifetime);
        Node.Destroy();
    }

    private Vector3 GetRocketWorldPosition() => LaunchPoint(_rocket, below: 200);

    private Vector3 GetClockWorldPosition() => LaunchPoint(_clock, below: 0);

    private void FlyRocket(float positionX, float duration) => Fly(_rocket, side: -1, positionX, duration);

    private void FlyClock(float positionX, float duration) => Fly(_clock, side: 1, positionX, duration);

    /// <summary>Swings a picture in from beyond the left edge (side -1) or the right one (side 1).</summary>
    private void Fly(Node picture, int side, float positionX, float duration)
    {
        // For a size of 1080 by 1920 the picture starts at x = ±(540 + 210) = ±750, beyond the
        // edge, at y = -384, and comes to rest at y = 100 - 192 = -92.
        var (width, height) = (Node.Size.X, Node.Size.Y);
        var rest = new Vector3(positionX, 100 - height * 0.1f, 0);
        picture.LocalPosition = new Vector3(side * (width / 2 + 210), -height * 0.2f, 0);
        picture.SetActive(true);

        // The path leaves out the starting point, so LocalPosition must be set before this. It
        // runs inwards at the starting height, dips a twentieth of the height below the resting
        // place, and rises into it.
        Vector3[] swing = [picture.LocalPosition with { X = side * 280 }, rest.Offset(0, -height * 0.05f, 0), rest];
        picture.TweenLocalPath(swing, duration, PathKind.CatmullRom).Eased(Ease.OutSine).Then(PlayContinuousTiny);
        // This delay is part of HandOverTime, so the two have to change together.
        this.ScheduleTask(0.1f, () => picture.Require<Rig>().IsFrozen = false);
    }
}
