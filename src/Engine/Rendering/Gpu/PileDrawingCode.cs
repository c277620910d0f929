using System.Drawing;
using System.Runtime.InteropServices;

namespace Zorbel.Engine;

/// <summary>
/// Runs once, on a worker, the runtime's collections over the engine's own value types that a pile's first frames use:
/// code compiled ahead cannot hold them, so the frame in which a pile first shows had them compiled there and then.
/// </summary>
internal static class PileDrawingCode
{
    // More than the sorts' cut-over to insertion, so that their partitioning runs too.
    private const int Items = 20;

    private static int _isStarted;

    /// <summary>Has the code compiled, unless it has been already, without waiting for it.</summary>
    public static void CompileAhead(Mesh mesh)
    {
        if (Interlocked.Exchange(ref _isStarted, 1) == 0)
            ThreadPool.QueueUserWorkItem(_ => Run(mesh));
    }

    private static void Run(Mesh mesh)
    {
        // A camera's picture compares what it sees with what it drew, and notes the parts to draw again.
        var draws = new List<MeshDraw>();
        for (var i = 0; i < Items; i++)
            draws.Add(
                new(mesh, Matrix4x4.CreateTranslation(i, 0, 0), CastsShadows: true, Outline: i == 0 ? new() : null)
            );
        var drawn = new List<MeshDraw>(draws);
        var isStill =
            CollectionsMarshal.AsSpan(draws).SequenceEqual(CollectionsMarshal.AsSpan(drawn))
            && draws.Count == drawn.Count
            && draws.Exists(draw => draw.Outline is not null);
        draws.Clear();
        var parts = new List<Rectangle> { new(0, 0, 1, 1) };
        parts.Clear();

        // The pictures of a frame's cameras are kept by camera, and the passes sort their meshes by depth and size.
        var pictures = new Dictionary<Camera, (CameraPicture Value, long LastUse, double LastUseTime)>();
        for (var i = 0; i < Items; i++)
            pictures[new Camera()] = (new CameraPicture(), i, i);
        foreach (var (camera, (picture, lastUse, _)) in pictures)
        {
            if (lastUse % 2 == 0 || isStill)
                pictures.Remove(camera);
            picture.Dispose();
        }
        var queue = new List<(float Depth, int Kind, Mesh Mesh, Matrix4x4 World)>();
        var sizes = new List<float>();
        for (var i = Items; i > 0; i--)
        {
            queue.Add((i, i % 3, mesh, Matrix4x4.Identity));
            sizes.Add(i);
        }
        queue.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Kind - b.Kind);
        sizes.Sort();
    }
}
