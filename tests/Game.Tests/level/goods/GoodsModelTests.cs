/*
 * Checks the goods' models as geometry: size, centring, outward surfaces, and the rough copies
 * with and without their enclosed triangles. Most tests go through the whole catalogue and pass
 * the kind's id as the message, so a failure names the model. The last two bake solids directly
 * from the builders and read the pixels of a finished icon.
 */
using SkiaSharp;

public sealed class GoodsModelTests
{
    [Fact]
    public void Every_model_is_sound_about_one_unit_across_and_centred_in_its_tray_pose() =>
        Assert.All(
            GoodsCatalog.All.Concat(GoodsCatalog.Bonus),
            kind =>
            {
                var mesh = kind.Mesh;
                Assert.True(mesh.Normals.All(normal => MathF.Abs(normal.Length() - 1) < 0.01f), kind.Id);
                // Centring is judged after the tray pose is applied, because turning a model
                // changes the box around it.
                var posed = Array.ConvertAll(
                    mesh.Positions,
                    point => Vector3.Transform(point, Maths.Euler(kind.TrayPose))
                );
                var (min, max) = (posed.Aggregate(Vector3.Min), posed.Aggregate(Vector3.Max));
                // The sum of the two corners is twice the centre, so the centre lies within 0.005
                // of the origin.
                Assert.True((min + max).Length() < 0.01f, kind.Id);
                Assert.InRange(kind.TraySpan, 0.9f, 1.7f);
            }
        );

    [Fact]
    public void Every_model_has_a_rough_copy_in_its_place_with_far_fewer_triangles()
    {
        var kinds = GoodsCatalog.All.Concat(GoodsCatalog.Bonus).ToList();
        Assert.All(
            kinds,
            kind =>
            {
                var (mesh, rough) = (kind.Mesh, kind.Mesh.Rough);
                Assert.NotNull(rough);
                // Triangles holds three indexes for each triangle, so the copy has at least one
                // triangle and at least one fewer than the full mesh.
                Assert.InRange(rough.Triangles.Length, 3, mesh.Triangles.Length - 3);
                // Its curves have fewer sides; a copy sized or centred on its own shifts by more.
                Assert.True(Vector3.Distance(rough.Min, mesh.Min) < 0.06f, kind.Id);
                Assert.True(Vector3.Distance(rough.Max, mesh.Max) < 0.06f, kind.Id);
            }
        );
        // Summed over the catalogue, since a simple model can save little while a round one saves
        // much.
        var share =
            kinds.Sum(kind => kind.Mesh.Rough!.Triangles.Length) / (float)kinds.Sum(k => k.Mesh.Triangles.Length);
        Assert.InRange(share, 0.4f, 0.65f);
    }

    [Fact]
    public void A_rough_model_without_its_hidden_triangles_shows_the_same_from_every_side()
    {
        var kinds = GoodsCatalog.All.Concat(GoodsCatalog.Bonus).ToList();
        Assert.All(
            kinds,
            kind =>
            {
                var (rough, left) = (kind.Mesh.Rough!, kind.Mesh.Rough!.WithoutEnclosed);
                foreach (var direction in Solids.Directions(60))
                {
                    // Two axes across the view direction, on which the grid of rays is laid out;
                    // up needs right first and so is set in a second step.
                    var (right, up) = (
                        Vector3.Normalize(Vector3.Cross(direction, Vector3.UnitX + direction.Y * Vector3.UnitZ)),
                        default(Vector3)
                    );
                    up = Vector3.Cross(direction, right);
                    // 25 by 25 rays, 0.07 apart, reach from about -0.82 to 0.86 across the model.
                    // The uneven offsets keep them off its axes, where a ray could run exactly
                    // along an edge.
                    for (var x = -12; x <= 12; x++)
                    for (var y = -12; y <= 12; y++)
                    {
                        var ray = new Ray(
                            -3 * direction + (right * (x + 0.317f) + up * (y + 0.129f)) * 0.07f,
                            direction
                        );
                        // The ray caster's boxes of runs of triangles round a hit by a few millionths.
                        Assert.Equal(rough.Intersect(ray) ?? -1, left.Intersect(ray) ?? -1, 1e-5f);
                    }
                }
            }
        );
        // The rough models' parts hide some of one another, which the pile in motion then need not draw.
        Assert.InRange(
            kinds.Sum(kind => kind.Mesh.Rough!.WithoutEnclosed.Triangles.Length)
                / (float)kinds.Sum(k => k.Mesh.Rough!.Triangles.Length),
            0.9f,
            0.99f
        );
    }

    /// <summary>
    /// The key is the list of points in order, rounded to three decimals, and a failure prints the
    /// ids that share one.
    /// </summary>
    [Fact]
    public void No_kind_is_another_in_a_different_colour() =>
        // A recolour keeps every point of its model; a shape or a pattern of its own moves or cuts some of them.
        Assert.Empty(
            GoodsCatalog
                .All.GroupBy(kind => string.Join(' ', kind.Mesh.Positions.Select(p => $"{p.X:F3},{p.Y:F3},{p.Z:F3}")))
                .Where(same => same.Count() > 1)
                .Select(same => string.Join(" and ", same.Select(kind => kind.Id)))
        );

    [Fact]
    public void Every_builder_gives_a_surface_that_faces_outwards_on_all_sides()
    {
        // Each solid strains the winding in its own way: the box is mirrored, which turns its
        // triangles inside out unless they are flipped back, and the puck is cut into bands.
        Solid[] solids =
        [
            Solids.Ball(Paints.Red, 50),
            Solids.Box(Paints.Red, 80, 60, 40, 10).Scale(-1, 1, 1),
            Solids.Puck(Paints.Red, 40, 60).Bands(Paints.White, 10, 0),
            Solids.Tube(Paints.Red, "-30,0 0,6 30,0", 30),
            Solids.Star(Paints.Red, 50, 30),
            Solids.Slab(Paints.Red, "-40,-30! 40,-30! 0,50", 30),
        ];
        foreach (var mesh in solids.Select(solid => ModelBaker.Bake(solid, Quaternion.Identity).Mesh))
        {
            // The cross product is twice the triangle's area and points along its outward side
            // when the corners run anticlockwise.
            var faces = mesh
                .Triangles.Select(i => mesh.Positions[i])
                .Chunk(3)
                .Select(t => (Corner: t[0], Area: Vector3.Cross(t[1] - t[0], t[2] - t[0])))
                .ToArray();
            // The areas of a closed surface cancel out, and its volume is positive only when it is not inside out.
            Assert.True(faces.Aggregate(Vector3.Zero, (sum, face) => sum + face.Area).Length() < 0.001f);
            // Corner times doubled area, divided by 6, is the signed volume of the tetrahedron
            // from the origin to the triangle; their sum is the volume of the solid.
            Assert.True(faces.Sum(face => Vector3.Dot(face.Corner, face.Area)) / 6 > 0.05f);
        }
    }

    [Fact]
    public void An_icon_shows_its_model_upright_on_a_clear_ground()
    {
        using var game = TestGame.Bare();
        using var carrot = SKBitmap.Decode(Assets.Get<Sprite>("Goods/Sprites/carrot.png").ToPng());
        // Rows of the bitmap count from the top, so the leaves at y = 16 lie above the root at y =
        // 54.
        var (root, leaves, beside) = (carrot.GetPixel(30, 54), carrot.GetPixel(68, 16), carrot.GetPixel(10, 10));
        Assert.True(root.Red > root.Green && leaves.Green > leaves.Red && beside.Alpha == 0);
    }
}
