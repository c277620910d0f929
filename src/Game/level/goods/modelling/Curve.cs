using System.Globalization;

/// <summary>
/// A smooth line through points written as "x,y x,y ..." or "x,y,z ...". A point followed by "!" is a corner, which is
/// bevelled, so that no model has a knife edge.
/// </summary>
public sealed class Curve
{
    private const float Bevel = 3;

    private readonly (Vector3 Point, bool IsCorner)[] _knots;
    private readonly bool _isClosed;

    private Curve(IEnumerable<(Vector3, bool)> knots, bool isClosed) => (_knots, _isClosed) = ([.. knots], isClosed);

    /// <summary>A place on the curve. <c>Along</c> runs from 0 at the first point to 1 at the last.</summary>
    public readonly record struct Sample(Vector3 Point, Vector3 Tangent, float Along);

    public IEnumerable<Vector3> Knots => _knots.Select(knot => knot.Point);

    public static Curve Open(string points) => new(Parse(points), isClosed: false);

    public static Curve Closed(string points) => new(Parse(points), isClosed: true);

    /// <summary>A closed curve from its right half, which starts and ends on the y axis.</summary>
    public static Curve Symmetric(string half)
    {
        var right = Parse(half).ToArray();
        var left = right[1..^1].Reverse().Select(knot => (knot.Point with { X = -knot.Point.X }, knot.IsCorner));
        return new Curve(right.Concat(left), isClosed: true);
    }

    /// <summary>Samples the curve, more densely where it bends.</summary>
    /// <param name="inset">How far the line will be moved inwards; sharp corners are cut back so it cannot cross itself.</param>
    public List<Sample> Trace(float detail, float inset = 0)
    {
        var samples = new List<Sample>();
        var spans = _isClosed ? _knots.Length : _knots.Length - 1;
        for (var i = 0; i < spans; i++)
        {
            var (from, to) = (Knot(i), Knot(i + 1));
            var chord = to.Point - from.Point;
            var length = chord.Length();
            var leaving = Tangent(i, chord) * length;
            var arriving = Tangent(i + 1, chord) * length;
            var bend = Angle(leaving, chord) + Angle(chord, arriving);
            var steps = Math.Max(1, (int)MathF.Round(MathF.Sqrt(bend * length) * 0.54f * detail));
            var start = MathF.Min(BevelAt(i, inset) / length, 0.45f);
            var end = 1 - MathF.Min(BevelAt(i + 1, inset) / length, 0.45f);
            var includesEnd = to.IsCorner || (!_isClosed && i == spans - 1);
            var square = 3 * chord - 2 * leaving - arriving;
            var cube = leaving + arriving - 2 * chord;
            for (var step = 0; step < (includesEnd ? steps + 1 : steps); step++)
            {
                var t = float.Lerp(start, end, (float)step / steps);
                var point = from.Point + t * (leaving + t * (square + t * cube));
                var tangent = Vector3.Normalize(leaving + t * (2 * square + t * 3 * cube));
                samples.Add(new Sample(point, tangent, (i + t) / spans));
            }
        }
        return samples;
    }

    private (Vector3 Point, bool IsCorner) Knot(int index) => _knots[(index + _knots.Length) % _knots.Length];

    private float BevelAt(int index, float inset)
    {
        var (point, isCorner) = Knot(index);
        if (!isCorner)
            return 0;
        if (inset == 0)
            return Bevel;
        var turn = Angle(point - Knot(index - 1).Point, Knot(index + 1).Point - point);
        return MathF.Max(Bevel, inset * MathF.Tan(turn / 2) * 1.1f);
    }

    private Vector3 Tangent(int index, Vector3 chord)
    {
        var (point, isCorner) = Knot(index);
        var isEnd = !_isClosed && (index == 0 || index == _knots.Length - 1);
        if (isCorner || isEnd)
            return Vector3.Normalize(chord);
        return Vector3.Normalize(
            Vector3.Normalize(point - Knot(index - 1).Point) + Vector3.Normalize(Knot(index + 1).Point - point)
        );
    }

    private static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1, 1));

    private static IEnumerable<(Vector3 Point, bool IsCorner)> Parse(string points) =>
        from knot in points.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let n = Array.ConvertAll(knot.TrimEnd('!').Split(','), text => float.Parse(text, CultureInfo.InvariantCulture))
        select (new Vector3(n[0], n[1], n.Length > 2 ? n[2] : 0), knot.EndsWith('!'));
}
