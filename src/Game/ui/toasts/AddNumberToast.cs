/// <summary>The "+N" that floats up from a counter.</summary>
public sealed partial class AddNumberToast : Component
{
    public const string PATH = "Vumo/Common/Prefabs/AddNumberToast";
    private const float FadeTime = 0.24f;

    private string _text = "";
    private float _duration = 2 * FadeTime;
    private float _distance;

    public static async Task<AddNumberToast> Show(
        Node parent,
        string text,
        Vector2 offset,
        float duration,
        float distance
    )
    {
        var toast = await AddressableUtils.AsyncLoadAsSceneObject<AddNumberToast>(PATH, parent);
        // OnStart reads these fields, so they must be set before it runs.
        toast._text = text;
        // At least 0.48, the time of both fades, so the wait in OnStart cannot be negative: 0.3
        // becomes 0.48 without a pause, 1 leaves 0.52 between the fades.
        toast._duration = Math.Max(duration, 2 * FadeTime);
        toast._distance = distance;
        toast.Node.LocalPosition = offset.WithZ();
        return toast;
    }

    protected override void OnStart()
    {
        Node.Find("Text")?.Get<Text>()?.Value = _text;
        Node.KillTweens();
        // A relative move that starts from the offset given to Show and lasts as long as the whole
        // sequence below, fades included.
        Node.TweenLocalMoveBy(new(0, _distance, 0), _duration);

        var group = Node.Require<CanvasGroup>();
        group.Alpha = 0;
        new Sequence(Node)
            .Append(group.TweenFade(1, FadeTime))
            .Wait(_duration - 2 * FadeTime)
            .Append(group.TweenFade(0, FadeTime))
            .Then(Node.Destroy);
    }
}
