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
    private const int BandsPerScreen = 40;

    // A few goods that flash or turn in a finished picture are drawn again where they are, not the whole picture;
    // a larger part is not worth the samples that a smooth pass over it holds.
    private const int FewChanges = 4;

    // Perspective stretches a ball towards the screen's edges.
    private const float Stretch = 1.25f;

    private List<MeshDraw> _previous = [];
    private RenderTarget? _target;
    private Matrix4x4 _viewProjection;
    private int _stillFrames;
    private bool _isStill;
    private bool _isCurrent;
    private int _smoothRows;
    private Rectangle? _changed;

    public List<MeshDraw> Draws { get; private set; } = [];

    public RenderTarget Target => _target!;

    /// <summary>The pixels of the target that can hold anything.</summary>
    public Rectangle Area { get; private set; }

    public int BandHeight => Target.Height / BandsPerScreen + 1;

    /// <summary>An outline in a large pile means that it is about to move.</summary>
    public bool IsAtRest => _stillFrames >= StillFramesBeforeSmoothing && (HasFewMeshes || !HasOutlines);

    public bool HasFewMeshes => Draws.Count <= FewMeshes;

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
        var isRetouched = !isStill && viewProjection == _viewProjection && TryRetouch(camera);
        _viewProjection = viewProjection;
        _isStill = isStill;
        _stillFrames = isStill ? _stillFrames + 1 : 0;
        _isCurrent &= isStill || isRetouched;
    }

    /// <summary>Whether painting would leave the frame as the last one had it: the kept picture is good enough.</summary>
    public bool IsKept(int width, int height, bool smooth)
    {
        if (Draws.Count == 0)
            return _isStill;
        var isFinished = _smoothRows == Area.Height || !smooth && !IsAtRest;
        return _isCurrent
            && isFinished
            && _changed is null
            && _target is { } target
            && target.Width == width
            && target.Height == height;
    }

    /// <summary>Gets ready for a new picture, unless the kept one is still good enough.</summary>
    public bool TryRenew(GL gl, Camera camera, int width, int height, bool smooth)
    {
        var kept = _target;
        var isSameSize = RenderTarget.Ensure(ref _target, gl, width, height) == kept;
        if (isSameSize && _isCurrent && (_smoothRows == Area.Height || !smooth))
            return false;
        Area = Rectangle.Intersect(Cover(camera), new Rectangle(0, 0, width, height));
        (_isCurrent, _smoothRows, _changed) = (true, smooth ? Area.Height : 0, null);
        return true;
    }

    /// <summary>The part of a finished picture that a few meshes changed, to be drawn again in one pass.</summary>
    public Rectangle? TakeChanged()
    {
        var changed = _changed;
        _changed = null;
        return changed;
    }

    /// <summary>
    /// The next strip of a rough picture at rest. Smoothing a large pile all at once would hold up a frame; a few meshes
    /// that cover no more of the picture than a retouch does are smoothed in one pass, not in many thin ones.
    /// </summary>
    public Rectangle? TakeBandToSmooth()
    {
        if (!IsAtRest || _smoothRows == Area.Height)
            return null;
        var isSmall = HasFewMeshes && Area.Height <= Target.Height / 2;
        var rows = isSmall ? Area.Height - _smoothRows : Math.Min(BandHeight, Area.Height - _smoothRows);
        _smoothRows += rows;
        return new Rectangle(Area.X, Area.Bottom - _smoothRows, Area.Width, rows);
    }

    /// <summary>Whether a mesh can show in a part of the picture.</summary>
    public bool Reaches(Camera camera, in MeshDraw draw, Rectangle part) =>
        part == Area || Cover(camera, draw, draw.World.Translation).IntersectsWith(part);

    public void Dispose() => _target?.Dispose();

    /// <summary>
    /// Notes where the few meshes that changed in a smoothed picture were and are, shadows included, so that only
    /// that part is drawn again; false when more changed, or the part is large.
    /// </summary>
    private bool TryRetouch(Camera camera)
    {
        if (!_isCurrent || _smoothRows != Area.Height || Draws.Count != _previous.Count || Draws.Count == 0)
            return false;
        var (changes, changed) = (0, _changed);
        for (var i = 0; i < Draws.Count; i++)
        {
            if (Draws[i] == _previous[i])
                continue;
            if (++changes > FewChanges)
                return false;
            foreach (var draw in (ReadOnlySpan<MeshDraw>)[_previous[i], Draws[i]])
            {
                var cover = CoverWithShadow(camera, draw);
                changed = changed is { } before ? Rectangle.Union(before, cover) : cover;
            }
        }
        if (changed is not { } reached)
            return false;
        var all = Rectangle.Intersect(reached, new Rectangle(0, 0, Target.Width, Target.Height));
        // An outline at the top of the pile reaches past the area of a picture made without it: the area grows, and
        // what it gains is drawn with the change.
        var area = Rectangle.Union(Area, all);
        if (area != Area)
            all = Rectangle.Union(all, Gained(Area, area));
        if (all.Height > area.Height / 2)
            return false;
        (Area, _smoothRows, _changed) = (area, area.Height, all);
        return true;
    }

    /// <summary>The bounds of what a grown rectangle holds beyond the one it grew from.</summary>
    private static Rectangle Gained(Rectangle from, Rectangle grown)
    {
        Rectangle? gained = null;
        foreach (
            var strip in (ReadOnlySpan<Rectangle>)
                [
                    Rectangle.FromLTRB(grown.Left, grown.Top, grown.Right, from.Top),
                    Rectangle.FromLTRB(grown.Left, from.Bottom, grown.Right, grown.Bottom),
                    Rectangle.FromLTRB(grown.Left, grown.Top, from.Left, grown.Bottom),
                    Rectangle.FromLTRB(from.Right, grown.Top, grown.Right, grown.Bottom),
                ]
        )
        {
            if (strip is { Width: > 0, Height: > 0 })
                gained = gained is { } before ? Rectangle.Union(before, strip) : strip;
        }
        return gained ?? Rectangle.Empty;
    }

    private Rectangle Cover(Camera camera)
    {
        var area = Cover(camera, Draws[0], Draws[0].World.Translation);
        foreach (var draw in Draws)
            area = Rectangle.Union(area, CoverWithShadow(camera, draw));
        return area;
    }

    /// <summary>The pixels that a mesh and the shadow it casts on the ground can reach, and all between them.</summary>
    private Rectangle CoverWithShadow(Camera camera, in MeshDraw draw)
    {
        var cover = Cover(camera, draw, draw.World.Translation);
        return camera.HasShadows && draw.CastsShadows
            ? Rectangle.Union(cover, Cover(camera, draw, Lighting.GroundShadowOf(draw.World.Translation, camera)))
            : cover;
    }

    private Rectangle Cover(Camera camera, in MeshDraw draw, Vector3 centre)
    {
        var onScreen = camera.WorldToScreen(centre);
        var nearest = onScreen.Z - draw.Radius;
        if (nearest <= camera.Near)
            return new Rectangle(0, 0, Target.Width, Target.Height);

        var reach = new Vector2(draw.Radius * Stretch * camera.PixelsPerUnit(nearest) + (draw.Outline?.Width ?? 0));
        var pixelScale = Target.Height / (float)Screen.Height;
        var min = Vector2.Clamp(onScreen.XY() - reach, Vector2.Zero, Screen.Size) * pixelScale;
        var max = Vector2.Clamp(onScreen.XY() + reach, Vector2.Zero, Screen.Size) * pixelScale;
        return Rectangle.FromLTRB((int)min.X, (int)min.Y, (int)max.X + 2, (int)max.Y + 2);
    }
}
