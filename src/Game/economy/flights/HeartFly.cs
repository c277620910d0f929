/// <summary>A heart with a count that swells in the middle of the screen and swoops into the lives counter.</summary>
public sealed class HeartFly : Component
{
    private const string PATH = "Common/Prefabs/HeartFly";

    private Text _count = null!;
    private Node _backLight = null!;
    /// <summary>
    /// Runs at about 1.5 s, after the heart has landed and faded, and not at the landing itself.
    /// </summary>
    private Action? _callback;

    public static async Task<HeartFly> Show(Node parent, int count, Action? callback = null)
    {
        var heart = await AddressableUtils.AsyncLoadAsSceneObject<HeartFly>(PATH, parent);
        (heart._count.Value, heart._callback) = ($"{count}", callback);
        return heart;
    }

    protected override void OnStart()
    {
        // The path below is in the parent's local space, so the icon's world position is converted
        // first. Without a counter the world origin is the target.
        var target = Node.Parent!.ToLocal(HeartHud.Current?.GetIconPos() ?? Vector3.Zero);
        Managers.Audio.PlayAwardAudio();
        // The swelling takes 0.35 s and the pause 0.25 s, so the swoop runs from 0.6 to 1.1 s. The
        // back light fades as it begins, and Land is called as it ends. The fade and last wait
        // bring the end to 1.5 s.
        new Sequence(Node)
            .Append(Node.TweenScale(1.9f, 0.15f))
            .Append(Node.TweenScale(1.3f, 0.1f))
            .Append(Node.TweenScale(1.5f, 0.1f))
            .Wait(0.25f)
            .Append(
                Node.TweenLocalPath([Vector3.Zero, new(-200, -100, 0), target], 0.5f, PathKind.CatmullRom)
                    .Eased(Ease.InCirc)
            )
            .Join(Node.TweenScale(0.6f, 0.5f))
            .Append(Node.TweenFade(0, 0.2f))
            .Wait(0.2f)
            .Insert(0.6f, _backLight.TweenFade(0, 0.1f))
            .CallAt(1.1f, Land)
            .Then(() => _callback?.Invoke())
            .Then(Node.Destroy);
    }

    private static void Land()
    {
        HeartHud.Current?.PlayShakeAnimation();
        // Turning updates back on makes the counter refresh its time and badge and count up to the
        // lives now held. The gain shows at this moment only if updates were switched off before
        // the lives were granted.
        HeartHud.TrySetAutoUpdate(true);
        Managers.Audio.PlayCollectAudio();
    }

    [Template(PATH)]
    internal static Node Layout(HeartFly self) =>
        Ui.Group(
                "HeartFly",
                Effects.BackLight("BackLight", 340).Faded(1).Into(out self._backLight),
                Effects.Trail("PropTrail", 60, Hue.Red.Top),
                Ui.Picture("Icon", Icons.Heart, 148),
                Kit.Title("Count", "", 64, Hue.Red).Sized(110, 90).AtY(5).Into(out self._count)
            )
            .NoTouch()
            .Scaled(0.7f)
            .Faded(1);
}
