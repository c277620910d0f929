/// <summary>A face with a kind word over a block that held no prize; it fades at the word's beat and goes.</summary>
public sealed class KeyHunterEmoji : Component
{
    public const string PATH = "KeyHunter/KeyHunterEmoji";
    private const float EdgeMargin = 10;

    private static readonly string[] Animations = ["good_luck", "keep_going", "try_again"];
    private static readonly string[] Keys = ["KeyHunter-GoodLuck", "KeyHunter-KeepGoing", "KeyHunter-TryAgain"];

    private Node _text = null!;

    public static Task<KeyHunterEmoji> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<KeyHunterEmoji>(PATH, parent);

    /// <summary>Moves the emoji so that its word ends inside the screen.</summary>
    public void CheckOverScreen()
    {
        var canvas = Utils.GetCurrentUiCanvas()!;
        var x = canvas.ToLocal(Node.Position).X;
        var (half, screenHalf) = (_text.Rect.Width / 2, canvas.Rect.Width / 2);
        var margin = x < 0 ? x - half + screenHalf : screenHalf - (x + half);
        if (margin < 0)
            Node.LocalPosition += new Vector3(x < 0 ? EdgeMargin - margin : margin - EdgeMargin, 0, 0);
    }

    protected override void OnCreated() => _text = Node["Face/Word"];

    protected override void OnStart()
    {
        var pick = Rng.Decor.Range(0, Animations.Length);
        _text.SetLocalizedString(Keys[pick]);
        var rig = Node.Require<Rig>("Face");
        rig.EventFired += _ => _text.TweenFade(0, 0.2f);
        rig.Play(Animations[pick]).Completed += Node.Destroy;
    }

    [Template(PATH)]
    internal static Node Layout() =>
        Ui.Group(
                "KeyHunterEmoji",
                Ui.Rig(
                    "Face",
                    [Pop("good_luck", 8), Pop("keep_going", -8), Pop("try_again", 0)],
                    Ui.Picture("Smile", "KeyHunter/emoji.png", 110),
                    Kit.Title("Word", "", 40, Hue.Gold).Sized(300, 60).AtY(78).Faded(1)
                )
            )
            .NoTouch()
            .With<KeyHunterEmoji>();

    // Three moods of one face: a tilt either way or a hop, then the word fades at the event.
    private static Clip Pop(string name, float tilt) =>
        new Clip(name, 1.3f)
            .Scale("Smile", (0, 0), (0.2f, 1.15f, Ease.OutBack), (0.32f, 1), (1.1f, 1), (1.3f, 0, Ease.InBack))
            .Turn("Smile", (0.2f, 0), (0.45f, tilt), (0.7f, -tilt), (0.9f, 0))
            .MoveY("Smile", (0.2f, 0), (0.4f, tilt == 0 ? 16 : 4), (0.6f, 0, Ease.InQuad))
            .Scale("Word", (0, 0), (0.25f, 1.1f, Ease.OutBack), (0.35f, 1))
            .MoveY("Word", (0, 60), (0.3f, 78), (1.1f, 96))
            .Event(1.05f, "fade");
}
