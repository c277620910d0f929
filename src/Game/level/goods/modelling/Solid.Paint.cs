public sealed partial class Solid
{
    /// <summary>Paints, with a crisp border, wherever <paramref name="field"/> is positive.</summary>
    public Solid Paint(Color color, Func<Vector3, float> field) =>
        Decorated(facets => facets.SelectMany(facet => facet.PaintedWhere(field, color)));

    public Solid Above(Color color, float y) => Paint(color, p => p.Y - y);

    public Solid Below(Color color, float y) => Paint(color, p => y - p.Y);

    /// <summary>Horizontal stripes of one width, centred on the given heights.</summary>
    public Solid Bands(Color color, float width, params float[] heights) =>
        heights
            .SelectMany(y => new[] { y - width / 2, y + width / 2 })
            .Aggregate(this, (solid, y) => solid.CutAt(y))
            .PaintFacets(centre => heights.Any(y => MathF.Abs(centre.Y - y) < width / 2) ? color : null);

    /// <summary>Vertical panels around the y axis, taking the colours in turn. The count must divide the sides.</summary>
    public Solid Panels(int count, params Color[] colors) =>
        PaintFacets(p => colors[(int)((MathF.Atan2(p.X, p.Z) / MathF.Tau + 1) * count) % colors.Length]);

    /// <summary>Recolours whole triangles by their centres; null keeps the colour.</summary>
    public Solid PaintFacets(Func<Vector3, Color?> colorAt) =>
        Decorated(facets => facets.Select(facet => colorAt(facet.Centre) is { } color ? facet.Painted(color) : facet));

    /// <summary>Blends into a colour between two heights.</summary>
    public Solid Fade(Color color, float fromY, float toY) =>
        Map(corner =>
            corner with
            {
                Color = Color.Lerp(corner.Color, color, Math.Clamp((corner.Position.Y - fromY) / (toY - fromY), 0, 1)),
            }
        );

    /// <summary>A round or oval patch on the surface that the viewer sees at x, y.</summary>
    public Solid Spot(Color color, float x, float y, float radius, float? height = null) =>
        Decorated(facets =>
            [.. facets, .. Decal.Lay(facets, color, new Vector3(x, y, 0), Vector3.UnitZ, radius, height ?? radius)]
        );

    /// <summary>The same patch left and right of the middle.</summary>
    public Solid Spots(Color color, float x, float y, float radius, float? height = null) =>
        Spot(color, x, y, radius, height).Spot(color, -x, y, radius, height);

    public Solid Eye(float x, float y, float radius) =>
        Spot(Paints.Ink, x, y, radius, radius * 1.15f)
            .Spot(Paints.White, x - radius * 0.28f, y + radius * 0.38f, radius * 0.36f);

    public Solid Eyes(float x, float y, float radius) => Eye(x, y, radius).Eye(-x, y, radius);

    /// <summary>Patches where lines from the origin in the given directions leave the surface.</summary>
    public Solid Dots(Color color, float radius, IEnumerable<Vector3> directions, int? sides = null) =>
        Decorated(facets =>
            facets.Concat(
                directions.SelectMany(direction =>
                    Decal.Lay(facets, color, Vector3.Zero, Vector3.Normalize(direction), radius, radius, sides)
                )
            )
        );

    /// <summary>Patches spread evenly between two latitudes, -1 being the bottom and 1 the top.</summary>
    public Solid Speckle(Color color, int count, float radius, float from = -1, float to = 1) =>
        Dots(color, radius, Solids.Directions(count, from, to));

    /// <summary>Gives the triangles edges at a height, so that a stripe can end there.</summary>
    private Solid CutAt(float y) =>
        Decorated(facets => facets.SelectMany(facet => facet.Cut(p => p.Y - y)).Select(piece => piece.Facet));

    private Solid Decorated(Func<List<Facet>, IEnumerable<Facet>> decorate) =>
        new(detail => decorate([.. Build(detail)]));
}
