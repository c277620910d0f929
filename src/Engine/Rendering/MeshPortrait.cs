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
    private static readonly Vector3 Halfway = Vector3.Normalize(Lighting.TowardsLightInView - Vector3.UnitZ);

    private readonly int _side;
    private readonly Vector3[] _points;
    private readonly Vector3[] _normals;
    private readonly Vector3[] _albedos;
    private readonly float[] _depths;
    private readonly Vector4[] _samples;

    private MeshPortrait(Mesh mesh, Quaternion rotation, int pixels)
    {
        Vector3 ToView(Vector3 vector)
        {
            var world = Vector3.Transform(vector, rotation);
            return new Vector3(world.X, world.Z, -world.Y);
        }

        _side = pixels * Supersampling;
        var viewed = Array.ConvertAll(mesh.Positions, ToView);
        var (min, max) = (viewed.Aggregate(Vector3.Min), viewed.Aggregate(Vector3.Max));
        var scale = new Vector3(1, -1, 1) * _side * Coverage / MathF.Max(max.X - min.X, max.Y - min.Y);
        _points = Array.ConvertAll(viewed, point => (point - (min + max) / 2) * scale + new Vector3(_side / 2f));
        _normals = Array.ConvertAll(mesh.Normals, ToView);
        _albedos = Array.ConvertAll(mesh.Colors, c => new Vector3(c.R * c.R, c.G * c.G, c.B * c.B));
        _samples = new Vector4[_side * _side];
        _depths = new float[_side * _side];
        Array.Fill(_depths, float.MaxValue);
    }

    /// <summary>A square sprite of a size in canvas units. The mesh is asked for only in a run that draws, on any thread.</summary>
    public static Sprite Of(Func<Mesh> mesh, Quaternion rotation, float size, int pixels)
    {
        var image = PictureWork.Ahead(() => Render(mesh(), rotation, pixels));
        return Sprite.Generated(new Vector2(size), () => image.Value);
    }

    private static SKImage Render(Mesh mesh, Quaternion rotation, int pixels)
    {
        var portrait = new MeshPortrait(mesh, rotation, pixels);
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
            portrait.Fill(mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
        var info = new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, portrait.Resolve(pixels));
    }

    private void Fill(int a, int b, int c)
    {
        var (pa, pb, pc) = (_points[a], _points[b], _points[c]);
        var area = Edge(pa, pb, pc);
        if (area <= 0)
            return;

        var min = Vector3.Min(pa, Vector3.Min(pb, pc));
        var max = Vector3.Max(pa, Vector3.Max(pb, pc));
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        for (var x = (int)min.X; x <= (int)max.X; x++)
        {
            var sample = new Vector3(x + 0.5f, y + 0.5f, 0);
            var share = new Vector3(Edge(pb, pc, sample), Edge(pc, pa, sample), Edge(pa, pb, sample)) / area;
            var depth = pa.Z * share.X + pb.Z * share.Y + pc.Z * share.Z;
            var index = y * _side + x;
            if (share.X < 0 || share.Y < 0 || share.Z < 0 || depth >= _depths[index])
                continue;

            _depths[index] = depth;
            var normal = _normals[a] * share.X + _normals[b] * share.Y + _normals[c] * share.Z;
            var albedo = _albedos[a] * share.X + _albedos[b] * share.Y + _albedos[c] * share.Z;
            _samples[index] = new Vector4(Shade(Vector3.Normalize(normal), albedo), 1);
        }
    }

    private static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    private static Vector3 Shade(Vector3 normal, Vector3 albedo)
    {
        var facing = Vector3.Dot(normal, Lighting.TowardsLightInView);
        var ambient = Vector3.Lerp(CoolAmbient, WarmAmbient, facing * 0.5f + 0.5f);
        var diffuse = MathF.Max(facing + Wrap, 0) / (1 + Wrap);
        var highlight = MathF.Max(Vector3.Dot(normal, Halfway), 0);
        highlight = highlight > 0.85f ? MathF.Pow(highlight, 64) : 0;
        var rim = 1 - MathF.Abs(normal.Z);
        var contour = Vector3.Lerp(new(1.1f), new Vector3(0.16f) + 0.4f * albedo * albedo, rim * rim);
        var gloss = highlight * 0.3f + rim * rim * rim * diffuse * 0.07f;
        var linear = albedo * contour * (ambient + KeyLight * diffuse) + new Vector3(gloss);
        return Vector3.SquareRoot(Vector3.Min(linear, Vector3.One));
    }

    /// <summary>Averages the samples of each pixel; empty ones are zero, so the result is premultiplied.</summary>
    private byte[] Resolve(int pixels)
    {
        var sums = new Vector4[pixels * pixels];
        for (var y = 0; y < _side; y++)
        for (var x = 0; x < _side; x++)
            sums[y / Supersampling * pixels + x / Supersampling] += _samples[y * _side + x];

        var bytes = new byte[sums.Length * 4];
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)(sums[i / 4][i % 4] * 255 / (Supersampling * Supersampling) + 0.5f);
        return bytes;
    }
}
