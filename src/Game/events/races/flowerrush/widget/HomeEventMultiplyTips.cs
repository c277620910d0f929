/// <summary>The little tag beside the flower rush's widget whose "x2" swells into "x4" after a win that raised it.</summary>
public sealed class HomeEventMultiplyTips : Component
{
    public const string PATH = "Vumo/Events/Common/Prefab/HomeEventMultiplyTips";

    private const float OpenWidth = 180;

    private Text multiple_Count = null!;
    private Node bg = null!;
    private Particles hudSparks = null!;

    public static Task<HomeEventMultiplyTips> Create(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<HomeEventMultiplyTips>(PATH, parent);

    /// <summary>
    /// Call it before PlayAnimation: it puts in the old multiplier and makes the label transparent,
    /// ready for the fade that opens the animation.
    /// </summary>
    public void Setup(string text)
    {
        multiple_Count.Value = text;
        multiple_Count.Node.Faded(0);
    }

    /// <summary>The label swells in and turns into <paramref name="text"/> at 0.47 s; the whole tip takes 1.43 s.</summary>
    public Tween PlayAnimation(string text)
    {
        var label = multiple_Count.Node;
        // Only the width is animated, so the height is read once and passed unchanged to every
        // size tween.
        var height = bg.Size.Y;
        label.LocalScale = new Vector3(0.6f, 0.6f, 1);
        var labelSequence = new Sequence(label)
            .Append(label.TweenScale(1, 0.47f))
            .Insert(0, label.TweenFade(1, 0.03f))
            .Call(() =>
            {
                multiple_Count.Value = text;
                hudSparks.Play();
            })
            .Append(label.TweenScale(1.24f, 0.1f))
            .Append(label.TweenScale(0.86f, 0.13f))
            .Append(label.TweenScale(1, 0.17f));

        // The background runs on its own clock beside the label: it opens in 0.23 s, and the next
        // two tweens aim at the size it already has, which holds it for 1 s. At 1.23 s the sparks
        // are destroyed, the label fades and the width closes to 0.
        _ = new Sequence(bg)
            .Append(bg.TweenSizeDelta(new Vector2(OpenWidth, height), 0.23f))
            .Append(bg.TweenSizeDelta(new Vector2(OpenWidth, height), 0.07f))
            .Append(bg.TweenSizeDelta(new Vector2(OpenWidth, height), 0.93f))
            .Call(() => hudSparks.Node.Destroy())
            .Append(bg.TweenSizeDelta(new Vector2(0, height), 0.2f))
            .Join(label.TweenFade(0, 0.03f));
        // Only the label's sequence is returned, 0.47 + 0.1 + 0.13 + 0.17 = 0.87 s, so a caller
        // that awaits it goes on while the background is still open.
        return labelSequence;
    }

    protected override void OnCreated()
    {
        multiple_Count = Node.Require<Text>("Label");
        bg = Node["Bg"];
        hudSparks = Node.Require<Particles>("Sparks");
    }

    /// <summary>
    /// The background starts with no width and its pivot on the left edge, so the size tween opens
    /// it to the right. OnCreated finds "Label", "Bg" and "Sparks" by these names.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(HomeEventMultiplyTips self) =>
        Ui.Group(
                "HomeEventMultiplyTips",
                Ui.Picture("Bg", Hue.Gold.Picture("badge"), 0, 64).Pivot(0, 0.5f).AtX(20),
                Effects.Burst("Sparks", 90).OnDemand().AtX(110),
                Kit.Title("Label", "", 42, Hue.Red).Sized(140, 60).AtX(110)
            )
            .NoTouch()
            .RunBy(self);
}
