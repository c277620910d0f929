using System.Drawing;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorbel.Engine;

/// <summary>What a camera sees and the picture last made of it, which is kept while nothing changes.</summary>
internal sealed class CameraPicture : IDisposable
{
    // A pause between two moves is not worth a costly picture.
    private const int StillFramesBeforeSmoothing = 30;
    private const int FewMeshes = 20;

    private List<MeshDraw> _previous = [];
    private RenderTarget? _target;
    private Matrix4x4 _viewProjection;
    private int _stillFrames;
    private bool _isCurrent;
    private bool _isSmooth;

    public List<MeshDraw> Draws { get; private set; } = [];

    public RenderTarget Target => _target!;

    /// <summary>The pixels of the target that can hold anything.</summary>
    public Rectangle Area { get; private set; }

    /// <summary>An outline in a large pile means that it is about to move.</summary>
    public bool IsAtRest => _stillFrames >= StillFramesBeforeSmoothing && (Draws.Count <= FewMeshes || !HasOutlines);

    public bool HasOutlines => Draws.Exists(draw => draw.Outline is not null);

    public void Look(Camera camera, RenderScene scene)
    {
        (_previous, Draws) = (Draws, _previous);
        Draws.Clear();
        foreach (var renderer in scene.Meshes)
        {
            if (renderer.Mesh is { } mesh && camera.Sees(renderer.Node.Layer))
                Draws.Add(new MeshDraw(mesh, renderer.Node.WorldMatrix, renderer.CastsShadows, renderer.Outline));
        }

        var viewProjection = camera.View * camera.Projection;
        var isStill =
            viewProjection == _viewProjection
            && CollectionsMarshal.AsSpan(Draws).SequenceEqual(CollectionsMarshal.AsSpan(_previous));
        _viewProjection = viewProjection;
        _stillFrames = isStill ? _stillFrames + 1 : 0;
        _isCurrent &= isStill;
    }

    /// <summary>Gets ready for a new picture, unless the kept one is still good enough.</summary>
    public bool TryRenew(GL gl, Camera camera, int width, int height, bool smooth)
    {
        var kept = _target;
        var isSameSize = RenderTarget.Ensure(ref _target, gl, width, height) == kept;
        if (isSameSize && _isCurrent && (_isSmooth || !smooth))
            return false;
        _isCurrent = true;
        _isSmooth = smooth;
        Area = Rectangle.Intersect(Cover(camera, height / (float)Screen.Height), new Rectangle(0, 0, width, height));
        return true;
    }

    public void Dispose() => _target?.Dispose();

    private Rectangle Cover(Camera camera, float pixelScale)
    {
        // Perspective stretches a ball towards the screen's edges.
        const float Stretch = 1.25f;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var draw in Draws)
        {
            Include(draw, draw.World.Translation);
            if (camera.HasShadows && draw.CastsShadows)
                Include(draw, Lighting.GroundShadowOf(draw.World.Translation, camera));
        }

        var screen = Screen.Size;
        min = Vector2.Clamp(min, Vector2.Zero, screen) * pixelScale;
        max = Vector2.Clamp(max, Vector2.Zero, screen) * pixelScale;
        return Rectangle.FromLTRB((int)min.X, (int)min.Y, (int)max.X + 2, (int)max.Y + 2);

        void Include(in MeshDraw draw, Vector3 centre)
        {
            var onScreen = camera.WorldToScreen(centre);
            var nearest = onScreen.Z - draw.Radius;
            if (nearest <= camera.Near)
            {
                (min, max) = (new Vector2(float.MinValue), new Vector2(float.MaxValue));
                return;
            }
            var reach = new Vector2(draw.Radius * Stretch * camera.PixelsPerUnit(nearest) + (draw.Outline?.Width ?? 0));
            min = Vector2.Min(min, onScreen.XY() - reach);
            max = Vector2.Max(max, onScreen.XY() + reach);
        }
    }
}
