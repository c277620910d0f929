/// <summary>
/// A size fitter whose preferred size stays between limits. A limit of 0 is none, and a new limit pushes the other
/// of its pair along.
/// </summary>
public sealed class CustomContentSizeFitter : SizeFitter
{
    private float _minWidth;
    private float _maxWidth;
    private float _minHeight;
    private float _maxHeight;

    public float MinWidth
    {
        get => _minWidth;
        set => (_minWidth, _maxWidth) = (value, Raised(_maxWidth, value));
    }

    public float MaxWidth
    {
        get => _maxWidth;
        set => (_minWidth, _maxWidth) = (Capped(_minWidth, value), value);
    }

    public float MinHeight
    {
        get => _minHeight;
        set => (_minHeight, _maxHeight) = (value, Raised(_maxHeight, value));
    }

    public float MaxHeight
    {
        get => _maxHeight;
        set => (_minHeight, _maxHeight) = (Capped(_minHeight, value), value);
    }

    protected override float Limit(Axis axis, float preferred) =>
        axis == Axis.Horizontal
            ? Math.Max(_minWidth, Capped(preferred, _maxWidth))
            : Math.Max(_minHeight, Capped(preferred, _maxHeight));

    private static float Capped(float size, float max) => max == 0 ? size : Math.Min(size, max);

    private static float Raised(float max, float min) => max == 0 ? 0 : Math.Max(max, min);
}
