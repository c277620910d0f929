/*
 * Copies a mesh once into a static vertex buffer and an index buffer, and records their layout in
 * a vertex array object. Each draw then points the per-instance attributes at a run of world
 * matrices in a buffer that the caller owns and has filled. The shader in use must take attributes
 * 0 to 2 as position, normal and squared colour, and 3 to 6 as the rows of the matrix.
 * Construction, drawing and disposal all need the GL context to be current.
 */
using Silk.NET.OpenGL;

namespace Zorbel.Engine;

/// <summary>A mesh in the driver's memory, drawn many times at once from the bound instance buffer.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint VertexAttributes = 3;
    private const uint InstanceAttributes = 4;

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;
    private readonly DrawElementsType _indexType;

    public int TriangleCount => (int)_indexCount / 3;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        _indexCount = (uint)mesh.Triangles.Length;
        var vertices = new Vector3[mesh.Positions.Length * VertexAttributes];
        // Normals and colours are read by the position's index, so both must be at least as long
        // as the positions.
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var color = new Vector3(mesh.Colors[i].R, mesh.Colors[i].G, mesh.Colors[i].B);
            vertices[3 * i] = mesh.Positions[i];
            vertices[3 * i + 1] = mesh.Normals[i];
            // Squaring stands in for the sRGB curve; the shader's square root undoes it.
            vertices[3 * i + 2] = color * color;
        }

        gl.BindVertexArray(_array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        // The vertex array object records this binding, so it has to be bound already, and Draw
        // need not bind the indices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices = gl.GenBuffer());
        // Sixteen bits an index where the corners allow: half the bytes for the driver to read a triangle, on a GPU too.
        _indexType =
            mesh.Positions.Length <= ushort.MaxValue + 1
                ? DrawElementsType.UnsignedShort
                : DrawElementsType.UnsignedInt;
        if (_indexType == DrawElementsType.UnsignedShort)
        {
            // At most 65,536 positions make 65,535 the highest valid index, which a ushort still
            // holds.
            var indices = Array.ConvertAll(mesh.Triangles, index => (ushort)index);
            gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        }
        else
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Triangles, BufferUsageARB.StaticDraw);
        for (uint i = 0; i < VertexAttributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(
                i,
                3,
                VertexAttribPointerType.Float,
                false,
                VertexAttributes * (uint)sizeof(Vector3),
                (void*)(i * sizeof(Vector3))
            );
        }
        // A divisor of 1 moves these on once per copy, not per vertex; their pointers are left to
        // Draw, which is given the buffer.
        for (var i = VertexAttributes; i < VertexAttributes + InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, 1);
        }
    }

    /// <summary>Draws a copy for each of a run of the world matrices in the buffer.</summary>
    public void Draw(uint matrices, int first, int count)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, matrices);
        for (uint row = 0; row < InstanceAttributes; row++)
        {
            // Starting at the run's first matrix is what selects the run: first 10 and row 2 give
            // 10 * 64 + 2 * 16 = 672 bytes.
            var offset = first * sizeof(Matrix4x4) + row * sizeof(Vector4);
            _gl.VertexAttribPointer(
                VertexAttributes + row,
                4,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(Matrix4x4),
                (void*)offset
            );
        }
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, _indexType, null, (uint)count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
