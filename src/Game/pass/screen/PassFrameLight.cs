/// <summary>The two strips of light that sweep across the frame of a golden item, under its "Mask".</summary>
public sealed class PassFrameLight
{
    private readonly Node _top;
    private readonly Image _topImage;
    private readonly Node _bottom;
    private readonly Image _bottomImage;

    public PassFrameLight(Node item)
    {
        _top = item["Mask/LightTop"];
        _topImage = _top.Require<Image>();
        _bottom = item["Mask/LightBottom"];
        _bottomImage = _bottom.Require<Image>();
        _topImage.Alpha = _bottomImage.Alpha = 0;
    }

    /// <summary>One sweep: the top strip from one side to the other, the bottom one back a moment later.</summary>
    public (Sequence Top, Sequence Bottom) Sweep(float topFrom, float topTo, float bottomFrom, float bottomTo) =>
        (Strip(_top, _topImage, topFrom, topTo, 0), Strip(_bottom, _bottomImage, bottomFrom, bottomTo, 0.3f));

    /// <summary>Both strips unseen at their places of rest.</summary>
    public void Rest(float topX, float bottomX)
    {
        _top.LocalPosition = _top.LocalPosition with { X = topX };
        _bottom.LocalPosition = _bottom.LocalPosition with { X = bottomX };
        _topImage.Alpha = _bottomImage.Alpha = 0;
    }

    /// <summary>Fades in as it starts moving and out before it ends.</summary>
    private static Sequence Strip(Node strip, Image image, float fromX, float toX, float pause)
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
