/// <summary>A streak of light that sweeps across its picture now and then, at random pauses.</summary>
public sealed class PassSweepingLightAnim : Component
{
    private Image _image = null!;

    public float MinInterval { get; set; } = 1;
    public float MaxInterval { get; set; } = 8;
    public float StartPosX { get; set; }
    public float EndPosX { get; set; }

    /// <summary>The light of a banner or a row: a soft streak clipped to the card's shape, crossing it.</summary>
    public static Node Layout(float width, float height, string shape) =>
        Ui.Layer(
                "SweepMask",
                Ui.Picture("SweepLight", "Kit/sweep.png", height * 0.9f, height * 1.4f)
                    .NoTouch()
                    .With<PassSweepingLightAnim>(light =>
                        (light.StartPosX, light.EndPosX) = (-width * 0.62f, width * 0.62f)
                    )
            )
            .Clipped(shape)
            .NoTouch();

    /// <summary>Draws one pause, both ends included.</summary>
    public float NextPause() => Rng.Decor.Range(MinInterval, MaxInterval);

    protected override void OnCreated()
    {
        _image = Node.Require<Image>();
        _image.Alpha = 0;
    }

    protected override void OnStart() => Loop().Forget();

    private async Task Loop()
    {
        await Wait.Seconds(NextPause(), Lifetime);
        while (Node.IsAlive())
        {
            await Sweep();
            await Wait.Seconds(NextPause(), Lifetime);
        }
    }

    /// <summary>One crossing of a second: the streak brightens over its first fifth and fades over the rest.</summary>
    public Sequence Sweep()
    {
        Node.SetLocalX(StartPosX);
        _image.Alpha = 0;
        return new Sequence(Node)
            .Insert(0, Node.TweenLocalMoveX(EndPosX, 1))
            .Insert(0, _image.TweenFade(0.6f, 0.2f))
            .Insert(0.2f, _image.TweenFade(0, 0.8f).Eased(Ease.InQuad));
    }
}
