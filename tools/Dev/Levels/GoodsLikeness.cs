using System.Collections.Concurrent;
using System.Numerics;

namespace Zorbel.Dev;

/// <summary>
/// How alike two kinds of goods look from their worst sides. A player tells goods in a pile apart by outline and colour,
/// so each kind is drawn small from its six sides, and two kinds look alike when, from some side of each and turned
/// any way on the floor, nearly all of their joint outline is covered by both in much the same colour.
/// </summary>
public static class GoodsLikeness
{
    /// <summary>The share of their joint outline that two views must cover together, in like colours, to look alike.</summary>
    public const float AlikeShare = 0.8f;

    /// <summary>Colours nearer than this, in RGB between 0 and 1, look the same across a pile.</summary>
    private const float AlikeColour = 0.25f;

    /// <summary>Cells across a view; a good of one unit takes about twenty.</summary>
    private const int Cells = 32;

    /// <summary>The world units that a view covers from side to side; goods are at most 1.65 long.</summary>
    private const float Reach = 1.8f;

    /// <summary>How often a view is turned on the floor to be laid over another.</summary>
    private const int Spins = 8;

    private const int Words = Cells * Cells / 64;

    private static readonly ConcurrentDictionary<GoodsKind, View[]> Views = new();
    private static readonly ConcurrentDictionary<(GoodsKind, GoodsKind), bool> Pairs = new();

    /// <summary>Whether two kinds look alike from some side; the answer is kept, as the models never change.</summary>
    public static bool LookAlike(GoodsKind first, GoodsKind second) =>
        first != second
        && Pairs.GetOrAdd(
            string.CompareOrdinal(first.Id, second.Id) < 0 ? (first, second) : (second, first),
            pair => Alike(ViewsOf(pair.Item1), ViewsOf(pair.Item2))
        );

    /// <summary>Whether two meshes look alike, each seen from any of its six sides and turned any way.</summary>
    public static bool LookAlike(Mesh first, Mesh second) => Alike(Sides(first), Sides(second));

    private static View[] ViewsOf(GoodsKind kind) => Views.GetOrAdd(kind, _ => Sides(kind.Mesh));

    /// <summary>Turning one of the two is enough, so the other is compared as it lies.</summary>
    private static bool Alike(View[] first, View[] second) =>
        first
            .Where(view => view.Spin == 0)
            .Any(a => second.Any(b => a.Overlap(b) >= AlikeShare && a.Shared(b) >= AlikeShare));

    private static View[] Sides(Mesh mesh) =>
        [
            .. from side in GoodsSides.Poses
            from spin in Enumerable.Range(0, Spins)
            let turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Tau * spin / Spins)
            select View.Of(mesh, Quaternion.Concatenate(Maths.Euler(side), turn), spin),
        ];

    /// <summary>An outline as bits, one a cell, and the colour of each cell.</summary>
    private sealed record View(ulong[] Outline, Vector3[] Colours, int Spin)
    {
        /// <summary>The share of the joint outline that both cover, whatever the colours, which <see cref="Shared"/> never exceeds.</summary>
        public float Overlap(View other)
        {
            var (both, either) = (0, 0);
            for (var i = 0; i < Words; i++)
            {
                both += BitOperations.PopCount(Outline[i] & other.Outline[i]);
                either += BitOperations.PopCount(Outline[i] | other.Outline[i]);
            }
            return either == 0 ? 0 : (float)both / either;
        }

        /// <summary>The share of the joint outline that both cover in like colours.</summary>
        public float Shared(View other)
        {
            var (alike, either) = (0, 0);
            for (var cell = 0; cell < Cells * Cells; cell++)
            {
                var (mine, theirs) = (Covers(cell), other.Covers(cell));
                either += mine || theirs ? 1 : 0;
                alike += mine && theirs && Vector3.Distance(Colours[cell], other.Colours[cell]) < AlikeColour ? 1 : 0;
            }
            return either == 0 ? 0 : (float)alike / either;
        }

        private bool Covers(int cell) => (Outline[cell / 64] & (1UL << (cell % 64))) != 0;

        /// <summary>Draws the mesh as seen from above, centred on its outline, keeping the nearest colour of each cell.</summary>
        public static View Of(Mesh mesh, Quaternion pose, int spin)
        {
            var placed = Array.ConvertAll(mesh.Positions, point => Vector3.Transform(point, pose));
            var (min, max) = (placed.Aggregate(Vector3.Min), placed.Aggregate(Vector3.Max));
            var centre = (min + max) / 2;
            // Screen x is world x and screen y is world z; the camera above sees the highest point first.
            var cells = Array.ConvertAll(
                placed,
                p => new Vector3(
                    (p.X - centre.X) / Reach * Cells + Cells / 2f,
                    (p.Z - centre.Z) / Reach * Cells + Cells / 2f,
                    p.Y
                )
            );
            var heights = new float[Cells * Cells];
            var colours = new Vector3[Cells * Cells];
            Array.Fill(heights, float.MinValue);
            for (var i = 0; i < mesh.Triangles.Length; i += 3)
            {
                var (ia, ib, ic) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
                Fill(
                    cells[ia],
                    cells[ib],
                    cells[ic],
                    (Rgb(mesh.Colors[ia]) + Rgb(mesh.Colors[ib]) + Rgb(mesh.Colors[ic])) / 3
                );
            }

            var outline = new ulong[Words];
            for (var cell = 0; cell < heights.Length; cell++)
                if (heights[cell] != float.MinValue)
                    outline[cell / 64] |= 1UL << (cell % 64);
            return new View(outline, colours, spin);

            void Fill(Vector3 a, Vector3 b, Vector3 c, Vector3 colour)
            {
                var area = Edge(a, b, c);
                if (MathF.Abs(area) < 1e-6f)
                    return;
                var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                for (var y = Math.Max(0, (int)low.Y); y <= Math.Min(Cells - 1, (int)high.Y); y++)
                for (var x = Math.Max(0, (int)low.X); x <= Math.Min(Cells - 1, (int)high.X); x++)
                {
                    var sample = new Vector3(x + 0.5f, y + 0.5f, 0);
                    var share = new Vector3(Edge(b, c, sample), Edge(c, a, sample), Edge(a, b, sample)) / area;
                    var height = a.Z * share.X + b.Z * share.Y + c.Z * share.Z;
                    var index = y * Cells + x;
                    if (share.X >= 0 && share.Y >= 0 && share.Z >= 0 && height > heights[index])
                        (heights[index], colours[index]) = (height, colour);
                }
            }
        }

        private static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

        private static Vector3 Rgb(Color colour) => new(colour.R, colour.G, colour.B);
    }
}
