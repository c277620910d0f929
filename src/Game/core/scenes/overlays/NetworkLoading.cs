/// <summary>A small spinner for the wait for a rewarded video.</summary>
public sealed class NetworkLoading : Component
{
    public const string PATH = "Common/Prefabs/NetworkLoading";

    private const float DegreesPerSecond = 100;

    private Node _circleImg = null!;
    private float _angle;

    public static Node Show() => Assets.Spawn(PATH, Utils.GetCurrentUiCanvas() ?? Scenes.Root);

    public static Task<NetworkLoading> ShowAsync() =>
        AddressableUtils.AsyncLoadAsSceneObject<NetworkLoading>(PATH, Utils.GetCurrentUiCanvas());

    public void Dismiss() => Panel.DestroyPanel(Node);

    protected override void OnFrame()
    {
        _angle += DegreesPerSecond * Time.Delta;
        _circleImg.LocalEuler = new Vector3(0, 0, -_angle);
    }

    [Template(PATH)]
    private static Node Layout(NetworkLoading self) =>
        BusyOverlay.Build("NetworkLoading", BusyOverlay.Circle().Into(out self._circleImg)).With<BackKey>();
}
