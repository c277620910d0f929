using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorbel.Engine;

/// <summary>Collects meshes and draws them near to far, with one call for neighbours of one kind.</summary>
internal sealed class MeshBatcher(GL gl) : IDisposable
{
    private const int FramesKept = 600;
    private const int CoarseCells = 5;

    // Within a slab of this depth, sharing a call is worth more than the exact order.
    private const float SlabDepth = 1;

    private readonly RecentlyUsed<(Mesh Mesh, bool Coarse), GpuMesh> _meshes = new(
        key => new GpuMesh(gl, key.Coarse ? key.Mesh.Coarsened(CoarseCells) : key.Mesh),
        FramesKept
    );
    private readonly uint _buffer = gl.GenBuffer();
    private readonly Dictionary<Mesh, int> _kinds = [];
    private readonly List<(int Slab, int Kind, Mesh Mesh, Matrix4x4 World)> _queue = [];
    private readonly List<Matrix4x4> _matrices = [];

    public void Add(Mesh mesh, in Matrix4x4 world, float depth = 0)
    {
        _kinds.TryAdd(mesh, _kinds.Count);
        _queue.Add(((int)(depth / SlabDepth), _kinds[mesh], mesh, world));
    }

    /// <summary>Draws and forgets what was added, with the shader in use.</summary>
    public void Flush(bool coarse = false)
    {
        _queue.Sort((a, b) => a.Slab != b.Slab ? a.Slab - b.Slab : a.Kind - b.Kind);
        _matrices.Clear();
        foreach (var entry in _queue)
            _matrices.Add(entry.World);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData<Matrix4x4>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_matrices),
            BufferUsageARB.StreamDraw
        );

        for (int first = 0, end = 1; first < _queue.Count; end++)
        {
            if (end < _queue.Count && _queue[end].Kind == _queue[first].Kind)
                continue;
            _meshes[(_queue[first].Mesh, coarse)].Draw(_buffer, first, end - first);
            first = end;
        }
        _queue.Clear();
        _kinds.Clear();
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        _meshes.Dispose();
        gl.DeleteBuffer(_buffer);
    }
}
