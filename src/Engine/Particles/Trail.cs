/*
 * Records where the node has been and draws that way as a ribbon of triangles. OnLateFrame drops
 * expired points and adds new ones at the end, so the list runs from tail to head. Paint turns
 * each point into a row of four corners across the ribbon, one for each Profile entry, and
 * Triangles joins neighbouring rows by index, so both rely on the same row layout.
 */
using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>A ribbon along the way its node has just come, which narrows and fades towards its tail.</summary>
public sealed class Trail : ProjectedGraphic
{
    private const float ShortestStep = 2;

    /// <summary>The ribbon's cross-section: soft edges about a solid core.</summary>
    private static readonly (float Across, float Alpha)[] Profile = [(-0.5f, 0), (-0.2f, 1), (0.2f, 1), (0.5f, 0)];
    private static readonly SKPaint Brush = new() { Color = SKColors.White };

    [NotCloned]
    private readonly List<(Vector3 Position, double Time)> _points = [];

    public float Width { get; set; } = 30;

    /// <summary>The seconds for which a point stays part of the ribbon.</summary>
    public float Life { get; set; } = 0.25f;

    /// <summary>Forgets the way so far, as after putting the node somewhere else.</summary>
    public void Clear() => _points.Clear();

    protected override void OnDisabled()
    {
        // Without clearing, a node enabled again elsewhere could draw a ribbon from its old place.
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        // The oldest point is first, so the loop can stop at the first one still young enough.
        while (_points.Count > 0 && Time.Now - _points[0].Time > Life)
            _points.RemoveAt(0);
        // Measured from the last kept point, so slow movement adds up until it reaches the step.
        if (_points.Count == 0 || Distance(_points[^1].Position, Node.Position) >= ShortestStep)
            _points.Add((Node.Position, Time.Now));
    }

    private protected override bool IsShowing => _points.Count >= 2;

    private protected override void Paint(in DrawContext context, Camera? camera)
    {
        if (_points.Count < 2 || RasterBatch.IsGathering)
            return;

        var corners = new SKPoint[_points.Count * Profile.Length];
        var colors = new SKColor[corners.Length];
        for (var i = 0; i < _points.Count; i++)
        {
            var (point, scale) = Project(_points[i].Position, camera);
            // The direction runs from the previous point to the next, which smooths bends; at
            // either end the point itself stands in for the missing neighbour.
            var along =
                Project(_points[Math.Min(i + 1, _points.Count - 1)].Position, camera).Point
                - Project(_points[Math.Max(i - 1, 0)].Position, camera).Point;
            // A quarter turn of the direction, made unit length; the floor avoids dividing by zero
            // when the neighbours coincide on the canvas.
            var across = new Vector2(-along.Y, along.X) / Math.Max(along.Length(), 0.001f);
            // Scales both width and opacity: with Life 0.25, a point 0.1 seconds old gets 0.6. The
            // tail is forced to 0 so that the ribbon ends in a tip, whatever its age.
            var strength = i == 0 ? 0 : Maths.Clamp01(1 - (float)(Time.Now - _points[i].Time) / Life);
            for (var j = 0; j < Profile.Length; j++)
            {
                var corner = point + across * (Profile[j].Across * Width * scale * strength);
                corners[i * Profile.Length + j] = new SKPoint(corner.X, corner.Y);
                colors[i * Profile.Length + j] = (SKColor)
                    new SKColorF(Color.R, Color.G, Color.B, Color.A * context.Alpha * strength * Profile[j].Alpha);
            }
        }
        context.Canvas.DrawVertices(
            SKVertexMode.Triangles,
            corners,
            null!,
            colors,
            SKBlendMode.Modulate,
            Triangles(_points.Count),
            Brush
        );
    }

    private static ushort[] Triangles(int points)
    {
        var row = Profile.Length;
        // Three points make two strips of three quads, each with two triangles: 36 indices.
        var indices = new ushort[(points - 1) * (row - 1) * 6];
        var count = 0;
        for (var corner = 0; corner < (points - 1) * row; corner++)
        {
            // The last corner of a row has no neighbour across; joining it would stretch a quad to
            // the next row.
            if (corner % row == row - 1)
                continue;
            // For corner 0 these are the triangles 0, 1, 4 and 1, 5, 4.
            foreach (var step in (ReadOnlySpan<int>)[0, 1, row, 1, row + 1, row])
                indices[count++] = (ushort)(corner + step);
        }
        return indices;
    }
}
