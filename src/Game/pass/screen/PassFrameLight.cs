/// <summary>The strip of light that sweeps across the frame of a golden item.</summary>
public static class PassFrameLight
{
    /// <summary>One pass from one side to the other, fading in as it starts and out before it ends.</summary>
    public static Sequence Sweep(Node strip, Image image, float fromX, float toX, float pause)
    {
        strip.LocalPosition = strip.LocalPosition with { X = fromX };
        image.Alpha = 0;
        var sequence = new Sequence(strip).Wait(pause);
        var start = sequence.Duration;
        return sequence
            .Insert(start, strip.TweenLocalMoveX(toX, 1))
            .Insert(start, image.TweenFade(1, 0.3f))
            .Insert(0.7f, image.TweenFade(0, 0.3f));
    }
}
