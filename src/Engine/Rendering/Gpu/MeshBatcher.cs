using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorbel.Engine;

/// <summary>Collects meshes and draws them near to far, with one call for neighbours of one kind.</summary>
internal sealed class MeshBatcher(GL gl) : IDisposable
{
    // The goods of the level before are given back a while after it ends, however seldom frames are drawn.
    private const int FramesKept = 2;
    private const double SecondsKept = 10;

    // Among this many that follow one another in depth, sharing a call is worth more than the exact order.
    private const int SlabSize = 50;
    private const int NearSlabs = 3;

    // A software rasteriser fills in what it was handed while the next slabs are being set up.
    private const int SlabsPerHandOver = 2;

    // The cells of the grids along a mesh's longest side.
    private const int ShadowCells = 5;
    private const int BuriedCells = 9;

    private static readonly MeshDetail[] DetailsOfAPile =
    [
        MeshDetail.Full,
        MeshDetail.Rough,
        MeshDetail.Shadow,
        MeshDetail.RoughShadow,
        MeshDetail.Buried,
    ];

    private readonly RecentlyUsed<(Mesh Mesh, int Cells), GpuMesh> _meshes = new(
        key => new GpuMesh(gl, key.Cells == 0 ? key.Mesh : key.Mesh.Coarsened(key.Cells)),
        FramesKept,
        SecondsKept
    );
    private readonly uint _buffer = gl.GenBuffer();
    private readonly Dictionary<Mesh, int> _kinds = [];
    private readonly List<(float Depth, int Kind, Mesh Mesh, Matrix4x4 World)> _queue = [];
    private readonly Matrix4x4[] _matrices = new Matrix4x4[SlabSize];

    /// <summary>How many meshes have been handed to the driver.</summary>
    public long Drawn { get; private set; }

    /// <summary>How many copies of models have been put into the driver.</summary>
    public long ModelsMade => _meshes.Made;

    /// <summary>How many triangles have been handed to the driver.</summary>
    public long TrianglesDrawn { get; private set; }

    public void Add(Mesh mesh, in Matrix4x4 world, float depth = 0)
    {
        Drawn++;
        _kinds.TryAdd(mesh, _kinds.Count);
        _queue.Add((depth, _kinds[mesh], mesh, world));
    }

    /// <summary>Draws and forgets what was added, with the shader in use.</summary>
    /// <param name="near">The detail of the nearest meshes, of which there are enough to cover the field.</param>
    /// <param name="far">The detail of the rest, which show only through the gaps.</param>
    /// <param name="handOver">Whether to send the nearer slabs to the driver before the farther ones are set up.</param>
    public void Flush(MeshDetail near = MeshDetail.Full, MeshDetail far = MeshDetail.Full, bool handOver = false)
    {
        _queue.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Kind - b.Kind);
        for (var first = 0; first < _queue.Count; first += SlabSize)
        {
            DrawSlab(first, Math.Min(SlabSize, _queue.Count - first), first < NearSlabs * SlabSize ? near : far);
            var next = first + SlabSize;
            if (handOver && next < _queue.Count && next % (SlabsPerHandOver * SlabSize) == 0)
                gl.Flush();
        }
        _queue.Clear();
        _kinds.Clear();
    }

    /// <summary>Makes the driver's copies of a mesh at every detail that a pile's passes and its shadow draw it at.</summary>
    public void LoadAhead(Mesh mesh)
    {
        foreach (var detail in DetailsOfAPile)
            _ = _meshes[Reduced(mesh, detail)];
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        _meshes.Dispose();
        gl.DeleteBuffer(_buffer);
    }

    /// <summary>The model to draw, and the cells of the grid that it is welded on, if any.</summary>
    private static (Mesh, int) Reduced(Mesh mesh, MeshDetail detail) =>
        detail switch
        {
            MeshDetail.Full => (mesh, 0),
            MeshDetail.Rough => (mesh.Rough?.WithoutEnclosed ?? mesh, 0),
            MeshDetail.Shadow => (mesh, ShadowCells),
            MeshDetail.RoughShadow => (mesh.Rough ?? mesh, ShadowCells),
            MeshDetail.Buried => (mesh.Rough ?? mesh, BuriedCells),
            _ => throw new ArgumentOutOfRangeException(nameof(detail)),
        };

    private void DrawSlab(int start, int count, MeshDetail detail)
    {
        var slab = CollectionsMarshal.AsSpan(_queue).Slice(start, count);
        slab.Sort((a, b) => a.Kind - b.Kind);
        for (var i = 0; i < count; i++)
            _matrices[i] = slab[i].World;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData<Matrix4x4>(BufferTargetARB.ArrayBuffer, _matrices.AsSpan(0, count), BufferUsageARB.StreamDraw);

        for (int first = 0, end = 1; first < count; end++)
        {
            if (end < count && slab[end].Kind == slab[first].Kind)
                continue;
            var mesh = _meshes[Reduced(slab[first].Mesh, detail)];
            mesh.Draw(_buffer, first, end - first);
            TrianglesDrawn += (long)mesh.TriangleCount * (end - first);
            first = end;
        }
    }
}
