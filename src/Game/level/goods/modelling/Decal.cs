/// <summary>Lays a thin patch of colour on a surface: an eye, a seed, a polka dot.</summary>
internal static class Decal
{
    private const float Lift = 0.7f;

    /// <summary>Patches wider than this get a second ring of points to follow the surface's curve.</summary>
    private const float WideRadius = 15;

    /// <summary>The patch around the outermost place where a line along <paramref name="outward"/> meets the surface.</summary>
    public static IEnumerable<Facet> Lay(
        List<Facet> surface,
        Color color,
        Vector3 through,
        Vector3 outward,
        float width,
        float height,
        int? sides = null
    )
    {
        if (Outermost(surface, through, outward) is not { } centre)
            return [];

        var (right, up) = Solids.Perpendiculars(centre.Normal);
        var radius = MathF.Max(width, height);
        var count = sides ?? Math.Clamp((int)(4.5f + radius * 0.7f), 5, 16);
        return Solids.Grid(
            radius > WideRadius ? 3 : 2,
            count,
            (ring, side) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / count);
                var reach = radius > WideRadius ? ring / 2f : ring;
                var flat = centre.Position + (right * sin * width + up * cos * height) * reach;
                var corner =
                    Outermost(surface, flat, centre.Normal) is { } hit && Vector3.Distance(hit.Position, flat) < radius
                        ? hit
                        : centre with
                        {
                            Position = flat,
                        };
                return new Corner(corner.Position + corner.Normal * (Lift + radius * 0.065f), corner.Normal, color);
            }
        );
    }

    private static Corner? Outermost(List<Facet> surface, Vector3 point, Vector3 direction)
    {
        Corner? best = null;
        foreach (var facet in surface)
        {
            if (facet.Pierce(point, direction) is not { } hit)
                continue;
            if (best is not { } held || Vector3.Dot(hit.Position - held.Position, direction) > 0)
                best = hit;
        }
        return best;
    }
}
