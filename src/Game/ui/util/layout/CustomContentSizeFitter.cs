/// <summary>A size fitter whose preferred size stays between limits; a limit of 0 is none.</summary>
public sealed class CustomContentSizeFitter : SizeFitter
{
    private Limits _width;
    private Limits _height;

    public float MaxWidth
    {
        get => _width.Max;
        set => _width = _width.WithMax(value);
    }

    public float MinWidth
    {
        get => _width.Min;
        set => _width = _width.WithMin(value);
    }

    public float MaxHeight
    {
        get => _height.Max;
        set => _height = _height.WithMax(value);
    }

    public float MinHeight
    {
        get => _height.Min;
        set => _height = _height.WithMin(value);
    }

    protected override float Limit(Axis axis, float preferred) =>
        (axis == Axis.Horizontal ? _width : _height).Clamp(preferred);

    /// <summary>A pair that stays ordered: the newer limit pushes the other along.</summary>
    private readonly record struct Limits(float Min, float Max)
    {
        public Limits WithMin(float min) => new(min, Max == 0 ? 0 : Math.Max(min, Max));

        public Limits WithMax(float max) => new(max == 0 ? Min : Math.Min(Min, max), max);

        public float Clamp(float size) => Math.Clamp(size, Min, Max == 0 ? float.MaxValue : Max);
    }
}
