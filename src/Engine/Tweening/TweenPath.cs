/*
 * Turns a start and a list of points into a line of samples, each stored with its distance from
 * the start. The constructor does this once, and At then finds the place for a share of the total
 * length by searching the distances. The two lists run in parallel, so an index means the same
 * sample in both.
 */
namespace Zorbel.Engine;

/// <summary>A path measured by length, so that it is travelled at an even speed.</summary>
internal sealed class TweenPath
{
    private const int SamplesPerCurve = 24;

    private readonly List<Vector3> _samples;
    private readonly float[] _distances;

    public TweenPath(Vector3 start, IReadOnlyList<Vector3> points, PathKind kind)
    {
        // Drops a first point equal to the start, which would add a stretch of no length. Bezier
        // keeps it, since its knots are counted in threes.
        var startsThere = kind != PathKind.Bezier && points.Count > 1 && points[0] == start;
        Vector3[] knots = startsThere ? [.. points] : [start, .. points];
        _samples = kind switch
        {
            PathKind.CatmullRom => SampleCatmullRom(knots),
            PathKind.Bezier => SampleBezier(knots),
            _ => [.. knots],
        };
        _distances = new float[_samples.Count];
        for (var i = 1; i < _samples.Count; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
    }

    public Vector3 At(float share)
    {
        if (share >= 1)
            return _samples[^1];
        var distance = Math.Max(share, 0) * _distances[^1];
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return _samples[found];
        var next = ~found;
        // The search missed, so distance lies strictly between two neighbours and the divisor is
        // above zero. With distances 0, 2, 6 and share 0.5, distance is 3, next is 2 and along is
        // 0.25.
        var along = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_samples[next - 1], _samples[next], along);
    }

    private static List<Vector3> SampleBezier(Vector3[] knots)
    {
        List<Vector3> samples = [knots[0]];
        // Neighbouring curves share a knot, so seven knots make two curves; knots after the last
        // full three are ignored.
        for (var i = 0; i + 3 < knots.Length; i += 3)
            AddCubic(samples, knots[i], knots[i + 1], knots[i + 2], knots[i + 3]);
        return samples;
    }

    private static List<Vector3> SampleCatmullRom(Vector3[] knots)
    {
        List<Vector3> samples = [knots[0]];
        for (var i = 0; i + 1 < knots.Length; i++)
        {
            var (from, to) = (knots[i], knots[i + 1]);
            var before = knots[Math.Max(i - 1, 0)];
            var after = knots[Math.Min(i + 2, knots.Length - 1)];
            AddCubic(samples, from, from + (to - before) / 6, to - (after - from) / 6, to);
        }
        return samples;
    }

    private static void AddCubic(List<Vector3> samples, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        // Starts at 1 because a is already the last sample.
        for (var i = 1; i <= SamplesPerCurve; i++)
            samples.Add(Maths.Bezier(a, b, c, d, (float)i / SamplesPerCurve));
    }
}
