using System.Globalization;

public sealed partial class FirebaseManager
{
    private const double DefaultStep = 0.1;

    private static readonly DoublePrecision defaultDoublePrecision = new([new(0, DefaultStep)], Decimals: 1);

    private readonly Dictionary<string, DoublePrecision> doublePrecisions = [];

    public void AddDoublePropertyPrecision(string name, int decimals, List<Precision<double>> precisions) =>
        doublePrecisions[name] = new(precisions, decimals);

    /// <summary>From the threshold upwards, a value is cut down to a multiple of this step.</summary>
    public readonly record struct Precision<T>(T Threhold, T Value);

    /// <summary>How a property is coarsened, so that players fall into groups. Thresholds ascend.</summary>
    public sealed record DoublePrecision(List<Precision<double>> Precisions, int Decimals)
    {
        public string Format(double value)
        {
            var step = Precisions.LastOrDefault(rule => rule.Threhold <= value, new(0, DefaultStep)).Value;
            return (step * (long)(value / step)).ToString($"F{Decimals}", CultureInfo.InvariantCulture);
        }
    }
}
