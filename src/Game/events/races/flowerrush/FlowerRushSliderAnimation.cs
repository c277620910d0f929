/// <summary>The flower's hop along the slider, from the multiple that a win earned to the one that the next will.</summary>
public sealed class FlowerRushSliderAnimation : Component
{
    private const string LevelUpSound = "FlowerRush/Audio/level_up.mp3";
    private const float RestY = FlowerRushSlider.FlowerY;

    private FlowerRushSlider _slider = null!;
    private SoundSource _audioSource = null!;
    private Node _cursor = null!;
    private Node _flower = null!;

    /// <summary>
    /// Call it once the win is counted and before PlayLevelUpAnimation: the slider's OnCreated puts
    /// the cursor on the next multiple, so this takes cursor and flower back to the one just
    /// earned, where the hop starts.
    /// </summary>
    public void Init()
    {
        Node.Faded(0).TweenFade(1, 0.17f);
        var last = Managers.FlowerRush.GetLastMultipleIndex();
        _slider.UpdateMultiple(last);
        _flower.SetLocalX(_slider.GetNumberPosX(last));
    }

    public Tween PlayLevelUpAnimation()
    {
        _audioSource.PlayOneShot(Assets.Get<SoundClip>(LevelUpSound));
        var current = Managers.FlowerRush.GetCurrentMultipleIndex();
        // The first win makes the streak 1, so the flower hops from index 0 to 1. From a streak of
        // 5 on, both places clamp to 4 and it hops on the spot.
        return current == Managers.FlowerRush.GetLastMultipleIndex() ? JumpInPlace() : JumpForward(current);
    }

    protected override void OnCreated()
    {
        (_slider, _audioSource) = (Node.Require<FlowerRushSlider>(), Node.Require<SoundSource>());
        (_cursor, _flower) = (Node["Cursor"], Node["Flower"]);
        _audioSource.Group = Managers.Audio.SfxMixer;
    }

    /// <summary>
    /// The second sound enters at 0.48 s, just before the flower comes down at 0.5 s.
    /// </summary>
    [Asset(LevelUpSound)]
    internal static SoundClip LevelUp() =>
        Synth.Slide("E5", "C6", 0.25f).At(0.13f).Gain(0.6f) + Synth.Pluck("G5 C6 E6").At(0.48f);

    private Sequence JumpInPlace() => Jump(_flower.LocalPosition.X, _flower.LocalPosition.X);

    /// <summary>
    /// The marks stand 116 apart, so the peak lies about 61 past the start. The cursor slides from
    /// 0.13 to 0.46 s, and only then does UpdateMultiple change its number and, at the top, its
    /// label.
    /// </summary>
    private Sequence JumpForward(int index)
    {
        var endX = _slider.GetNumberPosX(index);
        return Jump(endX - 54.64f, endX)
            .Insert(0.13f, _cursor.TweenLocalMoveX(endX, 0.33f))
            .CallAt(0.46f, () => _slider.UpdateMultiple(index));
    }

    /// <summary>
    /// The first step keeps the X that the flower has when the sequence is built, so the flower
    /// must already stand on its starting mark. The steps add up to 0.81 s, and the wait holds the
    /// end for 0.87 s more.
    /// </summary>
    private Sequence Jump(float peakX, float endX)
    {
        (float Seconds, float X, float Y, float Angle)[] steps =
        [
            (0.13f, _flower.LocalPosition.X, 75.23f, 3.25f),
            (0.2f, peakX, 142.7f, -21.42f),
            (0.17f, endX, 76.58f, 5.15f),
            (0.07f, endX, 88.94f, 1.86f),
            (0.1f, endX, RestY, 4.42f),
            (0.07f, endX, 85.47f, 0.65f),
            (0.07f, endX, RestY, 0),
        ];
        var jump = new Sequence(Node);
        foreach (var (seconds, x, y, angle) in steps)
            jump.Append(_flower.TweenLocalMove(new Vector3(x, y, 0), seconds)).Join(_flower.TweenAngle(angle, seconds));

        // The inserted times are counted from the sequence's start: the flower's stretches match
        // the first three steps, and the label's pulse begins at 0.43 s, around the landing.
        // Changing a step's length means moving these too.
        var label = _cursor["Text"];
        return jump.Wait(0.87f)
            .Insert(0, _flower.TweenScaleY(0.944f, 0.13f))
            .Insert(0.13f, _flower.TweenScaleY(0.997f, 0.2f))
            .Insert(0.33f, _flower.TweenScaleY(1, 0.17f))
            .Insert(0.43f, label.TweenScale(1.081f, 0.07f))
            .Insert(0.5f, label.TweenScale(0.979f, 0.1f))
            .Insert(0.6f, label.TweenScale(1, 0.07f));
    }
}
