/*
 * Rasterises a mesh in software into a square picture, with a depth test and supersampling but no
 * GPU. Both public entries end in Render, which builds a portrait whose constructor turns, scales
 * and colours the vertices once. It then goes down the picture one row of pixels at a time: the
 * depths are reset, Fill notes the nearest triangle at each sample, and Resolve shades and
 * averages those samples into bytes. The sample buffers are overwritten for each row, so this
 * order matters; each render has its own portrait and shares no buffers with another.
 */
using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>Draws a mesh on the CPU as a camera looking down sees it, lit like the meshes of the scene.</summary>
public sealed class MeshPortrait
{
    private const int Supersampling = 3;

    /// <summary>The share of the picture that the longer side of the outline takes.</summary>
    private const float Coverage = 0.96f;

    // These mirror the mesh shader, so that an icon and its model agree.
    private const float Wrap = 0.25f;
    private static readonly Vector3 CoolAmbient = new(0.30f, 0.31f, 0.42f);
    private static readonly Vector3 WarmAmbient = new(0.47f, 0.44f, 0.42f);
    private static readonly Vector3 KeyLight = new(0.68f, 0.66f, 0.61f);
    /// <summary>
    /// Depth grows away from the viewer, so minus Z is the direction towards the eye.
    /// </summary>
    private static readonly Vector3 Halfway = Vector3.Normalize(Lighting.TowardsLightInView - Vector3.UnitZ);

    private readonly int _side;
    private readonly int[] _triangles;
    private readonly Vector3[] _points;
    private readonly Vector3[] _normals;
    private readonly Vector3[] _albedos;

    // The picture is made one row of pixels at a time; these hold the samples of that row.
    private readonly float[] _depths;
    /// <summary>
    /// An entry means something only where the depth of the same index is below float.MaxValue; the
    /// rest are left over from earlier rows.
    /// </summary>
    private readonly (int Corner, Vector3 Share)[] _hits;

    private MeshPortrait(Mesh mesh, Quaternion rotation, int pixels)
    {
        Vector3 ToView(Vector3 vector)
        {
            var world = Vector3.Transform(vector, rotation);
            // Looking down, world Z becomes up in the picture and falling Y becomes growing depth.
            return new Vector3(world.X, world.Z, -world.Y);
        }

        _side = pixels * Supersampling;
        var viewed = Array.ConvertAll(mesh.Positions, ToView);
        // Aggregate has no seed here, so a mesh without positions throws.
        var (min, max) = (viewed.Aggregate(Vector3.Min), viewed.Aggregate(Vector3.Max));
        // Y is flipped because rows count downwards. With 64 pixels a side is 192 samples and the
        // outline's longer side about 184, and this margin keeps Fill's columns inside the buffer.
        var scale = new Vector3(1, -1, 1) * _side * Coverage / MathF.Max(max.X - min.X, max.Y - min.Y);
        _points = Array.ConvertAll(viewed, point => (point - (min + max) / 2) * scale + new Vector3(_side / 2f));
        _normals = Array.ConvertAll(mesh.Normals, ToView);
        // Squaring roughly turns sRGB into linear light; Shade's square root turns it back.
        _albedos = Array.ConvertAll(mesh.Colors, c => new Vector3(c.R * c.R, c.G * c.G, c.B * c.B));
        _triangles = mesh.Triangles;
        _depths = new float[_side * Supersampling];
        _hits = new (int, Vector3)[_depths.Length];
    }

    /// <summary>A square sprite of a size in canvas units. The mesh is asked for only in a run that draws, on any thread.</summary>
    public static Sprite Of(Func<Mesh> mesh, Quaternion rotation, float size, int pixels)
    {
        // The picture made ahead serves one call only: the exchange takes it out, so it is not
        // held on to, and a later call renders anew.
        Lazy<SKImage>? ahead = PictureWork.Ahead(() => Render(mesh(), rotation, pixels));
        return Sprite.Generated(
            new Vector2(size),
            new SKSizeI(pixels, pixels),
            () => Interlocked.Exchange(ref ahead, null)?.Value ?? Render(mesh(), rotation, pixels)
        );
    }

    /// <summary>The picture as a PNG file, for one baked into the assets.</summary>
    public static byte[] Png(Mesh mesh, Quaternion rotation, int pixels)
    {
        using var image = Render(mesh, rotation, pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SKImage Render(Mesh mesh, Quaternion rotation, int pixels)
    {
        var portrait = new MeshPortrait(mesh, rotation, pixels);
        using var bitmap = new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = bitmap.GetPixelSpan();
        for (var row = 0; row < pixels; row++)
        {
            Array.Fill(portrait._depths, float.MaxValue);
            for (var corner = 0; corner < mesh.Triangles.Length; corner += 3)
                portrait.Fill(corner, row * Supersampling);
            for (var column = 0; column < pixels; column++)
                portrait.Resolve(column, bytes.Slice(row * bitmap.RowBytes + column * 4, 4));
        }
        // An immutable bitmap lets the image share its pixels instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Tests one triangle against the samples of the pixel row that starts at sample row top.
    /// </summary>
    private void Fill(int corner, int top)
    {
        var (a, b, c) = (_points[_triangles[corner]], _points[_triangles[corner + 1]], _points[_triangles[corner + 2]]);
        var min = Vector3.MinNative(a, Vector3.MinNative(b, c));
        var max = Vector3.MaxNative(a, Vector3.MaxNative(b, c));
        var (first, last) = (Math.Max((int)min.Y, top), Math.Min((int)max.Y, top + Supersampling - 1));
        // After the flip of Y a front face has a positive area, so back faces and those seen edge
        // on drop out here, before the division by area.
        if (first > last || Edge(a, b, c) is not (> 0 and var area))
            return;

        for (var y = first; y <= last; y++)
        for (var x = (int)min.X; x <= (int)max.X; x++)
        {
            var sample = new Vector3(x + 0.5f, y + 0.5f, 0);
            // Each corner's share is the area opposite it. For corners (0,0), (4,0), (0,4) the
            // area is 16, and the sample (0.5,0.5) gets 0.75, 0.125 and 0.125.
            var share = new Vector3(Edge(b, c, sample), Edge(c, a, sample), Edge(a, b, sample)) / area;
            var depth = a.Z * share.X + b.Z * share.Y + c.Z * share.Z;
            var index = (y - top) * _side + x;
            if (share.X >= 0 && share.Y >= 0 && share.Z >= 0 && depth < _depths[index])
                (_depths[index], _hits[index]) = (depth, (corner, share));
        }
    }

    private static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    private static Vector3 Shade(Vector3 normal, Vector3 albedo)
    {
        var facing = Vector3.Dot(normal, Lighting.TowardsLightInView);
        var ambient = Vector3.Lerp(CoolAmbient, WarmAmbient, facing * 0.5f + 0.5f);
        // The light wraps past the edge of shadow: a facing of 1 gives 1, 0 gives 0.2, and -0.25
        // or less gives 0.
        var diffuse = MathF.Max(facing + Wrap, 0) / (1 + Wrap);
        var highlight = MathF.Max(Vector3.Dot(normal, Halfway), 0);
        // Below the threshold the power would be under 0.0001, so it is not worked out.
        highlight = highlight > 0.85f ? MathF.Pow(highlight, 64) : 0;
        // Goes from 0 where the surface faces the viewer to 1 at the silhouette, where the contour
        // darkens it.
        var rim = 1 - MathF.Abs(normal.Z);
        var contour = Vector3.Lerp(new(1.1f), new Vector3(0.16f) + 0.4f * albedo * albedo, rim * rim);
        var gloss = highlight * 0.3f + rim * rim * rim * diffuse * 0.07f;
        var linear = albedo * contour * (ambient + KeyLight * diffuse) + new Vector3(gloss);
        // The clamp to one keeps Resolve's bytes from overflowing.
        return Vector3.SquareRoot(Vector3.Min(linear, Vector3.One));
    }

    /// <summary>Averages the samples of a pixel; empty ones count as zero, so the result is premultiplied.</summary>
    private void Resolve(int column, Span<byte> pixel)
    {
        var sum = Vector4.Zero;
        // No triangle starts at corner -1, so the first sample hit is always shaded.
        var (shaded, color) = (-1, Vector4.Zero);
        for (var y = 0; y < Supersampling; y++)
        for (var x = 0; x < Supersampling; x++)
        {
            var index = y * _side + column * Supersampling + x;
            if (_depths[index] == float.MaxValue)
                continue;
            // The light hardly changes within a pixel, so neighbours on one triangle share it.
            if (_hits[index].Corner != shaded)
                (shaded, color) = (_hits[index].Corner, ColorAt(_hits[index].Corner, _hits[index].Share));
            sum += color;
        }
        // Adding a half makes the cast to byte round. Three white samples of nine give 765 / 9 =
        // 85 in each channel, alpha included.
        sum = sum * 255 / (Supersampling * Supersampling) + new Vector4(0.5f);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)sum.X, (byte)sum.Y, (byte)sum.Z, (byte)sum.W);
    }

    private Vector4 ColorAt(int corner, Vector3 share)
    {
        var (a, b, c) = (_triangles[corner], _triangles[corner + 1], _triangles[corner + 2]);
        var normal = _normals[a] * share.X + _normals[b] * share.Y + _normals[c] * share.Z;
        var albedo = _albedos[a] * share.X + _albedos[b] * share.Y + _albedos[c] * share.Z;
        // A blend of unit normals is shorter than one, which would dim the light unless
        // normalised.
        return new Vector4(Shade(Vector3.Normalize(normal), albedo), 1);
    }
}
