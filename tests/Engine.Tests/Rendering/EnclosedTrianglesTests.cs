/*
 * Checks that WithoutEnclosed drops the triangles hidden inside a closed box of the same mesh and
 * keeps the others. Box makes twelve loose triangles, Mesh joins the boxes into one mesh, and the
 * tests compare what is left by count and by corners. The big box goes in first, so its triangles
 * are expected at the front of the result.
 */
namespace Zorbel.Engine.Tests;

public sealed class EnclosedTrianglesTests
{
    /// <summary>
    /// In each row U cross V gives Out, so corners taken in the order 0, 1, 2 wind outwards.
    /// </summary>
    private static readonly (Vector3 Out, Vector3 U, Vector3 V)[] Faces =
    [
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
    ];

    [Theory]
    [InlineData("inside", 0, 12)]
    // Only the side that lies deep inside the big box, at x = 0.5 and 0.4.
    [InlineData("poking out of a side", 0.8f, 2)]
    [InlineData("nearly touching a wall", 0.699f, 2)]
    [InlineData("inside a box turned inside out", 0, 0)]
    [InlineData("inside a box with a side missing", 0, 0)]
    [InlineData("inside a box with a dent", 0, 0)]
    public void A_small_box_is_left_out_only_where_the_big_one_hides_it_from_every_side(
        string where,
        float shift,
        int leftOut
    )
    {
        var big = Box(Vector3.Zero, 1, inverted: where.Contains("inside out"));
        // The last six corners are the two triangles of the -Z face, so the box is left open
        // there.
        if (where.Contains("missing"))
            big = big[..^6];
        // The corner (1, 1, 1) is pulled in to 0.2 on each face that shares it. The surface stays
        // closed, but the dent now reaches into the small box.
        if (where.Contains("dent"))
            big = [.. big.Select(p => p == Vector3.One ? new Vector3(0.2f) : p)];
        var mesh = Mesh([.. big, .. Box(new(shift, 0.1f, 0), 0.3f)]);

        var left = mesh.WithoutEnclosed;

        // For the box poking out this is 12 + 12 - 2 = 22 triangles; with a side missing it is 10
        // + 12 - 0 = 22.
        Assert.Equal(big.Length / 3 + 12 - leftOut, left.Triangles.Length / 3);
        Assert.Equal(
            big.Chunk(3).Select(t => string.Join(' ', t)),
            left.Triangles.Chunk(3).Take(big.Length / 3).Select(t => string.Join(' ', t.Select(i => left.Positions[i])))
        );
    }

    [Fact]
    public void A_box_inside_a_box_inside_a_box_leaves_only_the_outermost()
    {
        // The middle box hides the smallest and is itself hidden, so it must go as well.
        var mesh = Mesh([.. Box(Vector3.Zero, 1), .. Box(Vector3.Zero, 0.6f), .. Box(Vector3.Zero, 0.3f)]);
        Assert.Equal(
            Box(Vector3.Zero, 1),
            mesh.WithoutEnclosed.Triangles.Select(i => mesh.WithoutEnclosed.Positions[i])
        );
    }

    /// <summary>The corners of the triangles of a box, wound outwards unless it is turned inside out.</summary>
    private static Vector3[] Box(Vector3 centre, float half, bool inverted = false) =>
        [
            .. Faces.SelectMany(face =>
            {
                Vector3 Corner(float u, float v) => centre + (face.Out + face.U * u + face.V * v) * half;
                Vector3[] quad = [Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)];
                int[] order = inverted ? [0, 2, 1, 0, 3, 2] : [0, 1, 2, 0, 2, 3];
                return order.Select(i => quad[i]);
            }),
        ];

    /// <summary>
    /// Corners are not shared between triangles, so neighbours can be recognised only by equal
    /// positions, not by equal indices.
    /// </summary>
    private static Mesh Mesh(Vector3[] corners) =>
        new(
            corners,
            [.. corners.Select(_ => Vector3.UnitY)],
            new Color[corners.Length],
            [.. Enumerable.Range(0, corners.Length)]
        );
}
