/// <summary>A broom that sweeps along the tray while a revive empties it.</summary>
public sealed class ReviveBroomEffect : Component
{
    private const string PATH = "Game/Prefabs/Game/ReviveBroomEffect";

    private CanvasGroup _canvasGroup = null!;
    private Node _image = null!;
    private Node _light = null!;

    public static Task<ReviveBroomEffect> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<ReviveBroomEffect>(PATH, parent);

    /// <summary>
    /// Insert places each tween at its own time from the start, so they overlap. The broom moves
    /// from 0.1 to 1.1 seconds, but the fade runs from 0.8 to 1.04, so it is gone from sight just
    /// before it stops. The wait then holds back the removal of the node.
    /// </summary>
    public void Play()
    {
        // A fixed start in the parent's space, which replaces any position given before. The sweep
        // runs from x = -306 to 340.
        Node.LocalPosition = new Vector3(-306, 50, 0);
        _image.Rotated(-15);
        new Sequence(Node)
            .Insert(0, _canvasGroup.TweenFade(1, 0.24f))
            .Insert(0, _light.TweenScaleX(1.32f, 0.24f))
            .Insert(0.1f, Node.TweenLocalMoveX(340, 1).Eased(Ease.OutSine))
            .Insert(0.1f, _image.TweenAngle(22, 0.8f).Eased(Ease.OutSine))
            .Insert(0.24f, _light.TweenScaleX(0.4f, 0.56f).Eased(Ease.OutSine))
            .Insert(0.8f, _canvasGroup.TweenFade(0, 0.24f))
            .Wait(1)
            .Then(Node.Destroy);
    }

    protected override void OnStart() => Play();

    /// <summary>
    /// The light's pivot is on its right edge, so Play's scaling stretches and shrinks it to the
    /// left, behind a broom that moves right.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(ReviveBroomEffect self) =>
        Ui.Group(
                "ReviveBroomEffect",
                Ui.Picture("Light", "Game/Sprites/Effects/sweep_light.png")
                    .Pivot(1, 0.5f)
                    .At(10, -48)
                    .Into(out self._light),
                Ui.Particles("Dust", Emitters.Wake(50, Color.White, Emitters.Sunlight)).AtY(-60),
                Ui.Picture("Image", "Game/Sprites/Effects/broom.png").Pivot(0.5f, 0.7f).AtY(84).Into(out self._image)
            )
            .NoTouch()
            .Faded(0)
            .Into(out self._canvasGroup)
            .Sounding(EffectSounds.Broom);
}
