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

    // A picture made anew for one frame, as a tap or a merge does, is kept for the touch-ups of the frames after it;
    // one made anew in frame after frame is not.
    private const int FramesMovingBeforeDrawnOver = 2;

    // A few goods that flash, turn or slide in a kept picture are drawn again where they are, not the whole picture;
    // a larger part is not worth the samples that a smooth pass over it holds.
    private const int FewChanges = 4;

    // A picture not yet smoothed is touched up in the quick way, which holds no samples: the goods that a tap sets
    // sliding and the neighbours they nudge are drawn in their part of the pile.
    private const int RoughChanges = 12;

    // A tap wakes the whole pile, which then settles by hundredths of a pixel for half a second; a mesh that has moved
    // less than this, in pixels of the picture, is left where it was drawn, so that only those that visibly move are
    // drawn again. It is measured from where the mesh was drawn, not from the frame before, so that no drift builds up.
    private const float UnseenMove = 0.25f;

    // Perspective stretches a ball towards the screen's edges.
    private const float Stretch = 1.25f;

    private List<MeshDraw> _previous = [];
    private RenderTarget? _target;
    private Matrix4x4 _viewProjection;
    private int _stillFrames;
    private int _movingFrames;
    private bool _isStill;
    private bool _isCurrent;
    private int _smoothRows;
    private List<Rectangle> _changed = [];
    private List<Rectangle> _parts = [];
    private bool _isChangedRoughly;
    private bool _isRenewedSmooth;
    private readonly List<MeshDraw> _moved = [];
    private bool _isMatched;
    private bool _hasLost;

    // The pixels of the frame that the picture covered when it was last laid over it.
    private Rectangle _shown;

    public List<MeshDraw> Draws { get; private set; } = [];

    public RenderTarget Target => _target!;

    /// <summary>The pixels of the target that can hold anything.</summary>
    public Rectangle Area { get; private set; }

    public int BandHeight => Target.Height / BandsPerScreen + 1;

    /// <summary>An outline in a large pile means that it is about to move.</summary>
    public bool IsAtRest => _stillFrames >= StillFramesBeforeSmoothing && (HasFewMeshes || !HasOutlines);

    public bool HasFewMeshes => Draws.Count <= FewMeshes;

    public bool HasOutlines => Draws.Exists(draw => draw.Outline is not null);

    /// <summary>
    /// A picture of a mesh that shows nowhere, shrunk to a point, with an empty area: what a pass draws it with
    /// changes no pixel.
    /// </summary>
    public static CameraPicture Unseen(GL gl, Mesh mesh)
    {
        var picture = new CameraPicture { Area = Rectangle.Empty };
        RenderTarget.Ensure(ref picture._target, gl, 1, 1);
        picture.Draws.Add(new MeshDraw(mesh, Matrix4x4.CreateScale(0), CastsShadows: true, Outline: null));
        return picture;
    }

    public void Look(Camera camera, RenderScene scene)
    {
        (_previous, Draws) = (Draws, _previous);
        _shown = _previous.Count > 0 && _target is not null ? Area : Rectangle.Empty;
        Draws.Clear();
        foreach (var renderer in scene.Meshes)
        {
            if (renderer.Mesh is { } mesh && camera.Sees(renderer.Node.Layer))
            {
                var outline = camera.DrawsOutlines ? renderer.Outline : null;
                Draws.Add(new MeshDraw(mesh, renderer.Node.WorldMatrix, renderer.CastsShadows, outline));
            }
        }

        var viewProjection = camera.View * camera.Projection;
        if (viewProjection == _viewProjection)
            KeepUnseenMoves(camera);
        var isStill =
            viewProjection == _viewProjection
            && CollectionsMarshal.AsSpan(Draws).SequenceEqual(CollectionsMarshal.AsSpan(_previous));
        var isRetouched = !isStill && viewProjection == _viewProjection && TryRetouch(camera);
        _viewProjection = viewProjection;
        _isStill = isStill;
        _stillFrames = isStill ? _stillFrames + 1 : 0;
        _movingFrames = isStill || isRetouched ? 0 : _movingFrames + 1;
        _isCurrent &= isStill || isRetouched;
    }

    /// <summary>
    /// Leaves the meshes that moved too little to be seen where they were drawn, and notes the others, as they were
    /// and are, and those that are gone. Meshes that leave the view keep the others in their order.
    /// </summary>
    private void KeepUnseenMoves(Camera camera)
    {
        _moved.Clear();
        var gone = _previous.Count - Draws.Count;
        _isMatched = gone is >= 0 and <= RoughChanges && _target is not null;
        _hasLost = gone > 0;
        if (!_isMatched)
            return;
        var draws = CollectionsMarshal.AsSpan(Draws);
        var previous = CollectionsMarshal.AsSpan(_previous);
        var j = 0;
        for (var i = 0; i < draws.Length; i++, j++)
        {
            if (gone > 0 && !LooksAlike(camera, draws[i], previous[j]) && LooksAlike(camera, draws[i], previous[j + 1]))
            {
                _moved.Add(previous[j++]);
                gone--;
            }
            if (LooksAlike(camera, draws[i], previous[j]))
                draws[i] = previous[j];
            else
            {
                _moved.Add(previous[j]);
                _moved.Add(draws[i]);
            }
        }
        for (; j < previous.Length; j++)
            _moved.Add(previous[j]);
    }

    private bool LooksAlike(Camera camera, in MeshDraw draw, in MeshDraw drawn)
    {
        if (draw == drawn)
            return true;
        if (draw.Mesh != drawn.Mesh || draw.CastsShadows != drawn.CastsShadows || draw.Outline != drawn.Outline)
            return false;
        // How far a point of the mesh can have gone: the shift of its centre, and the turn or growth about it.
        var change = draw.World - drawn.World;
        var turn = MathF.Sqrt(
            new Vector3(change.M11, change.M12, change.M13).LengthSquared()
                + new Vector3(change.M21, change.M22, change.M23).LengthSquared()
                + new Vector3(change.M31, change.M32, change.M33).LengthSquared()
        );
        var reach = change.Translation.Length() + turn * draw.Mesh.Radius;
        var nearest = camera.WorldToScreen(draw.World.Translation).Z - draw.Radius;
        return nearest > camera.Near
            && reach * camera.PixelsPerUnit(nearest) * Target.Height / Screen.Height < UnseenMove;
    }

    /// <summary>Whether painting would leave the frame as the last one had it: the kept picture is good enough.</summary>
    public bool IsKept(int width, int height, bool smooth)
    {
        if (Draws.Count == 0)
            return _isStill;
        var isFinished = _smoothRows == Area.Height || !smooth && !IsAtRest;
        return _isCurrent
            && isFinished
            && _changed.Count == 0
            && _target is { } target
            && target.Width == width
            && target.Height == height;
    }

    /// <summary>
    /// The pixels of the frame that laying the picture over it would change, after its look: none while the kept
    /// picture stands, the part drawn again where a few meshes changed or a band is smoothed, and where it was and is
    /// when it is made anew.
    /// </summary>
    public Rectangle? Changes(Camera camera, int width, int height, bool smooth)
    {
        if (IsKept(width, height, smooth))
            return null;
        var frame = new Rectangle(0, 0, width, height);
        if (Draws.Count == 0)
            return _shown;
        if (_target is not { } target || target.Width != width || target.Height != height)
            return frame;
        if (IsRenewed(smooth))
            return Union(_shown, Rectangle.Intersect(Cover(camera), frame));
        if (IsAtRest && _smoothRows != Area.Height)
            return HasFewMeshes ? Area : NextBand();
        return _changed.Count == 0 ? Area : _changed.Aggregate(Union);
    }

    public bool HasTarget(int width, int height) =>
        _target is { } target && target.Width == width && target.Height == height;

    /// <summary>Makes the target at a frame's size ahead of the picture's first draw.</summary>
    public void MakeTarget(GL gl, int width, int height) => RenderTarget.Ensure(ref _target, gl, width, height);

    /// <summary>Gets ready for a new picture, unless the kept one is still good enough.</summary>
    public bool TryRenew(GL gl, Camera camera, int width, int height, bool smooth)
    {
        var kept = _target;
        var isSameSize = RenderTarget.Ensure(ref _target, gl, width, height) == kept;
        if (isSameSize && !IsRenewed(smooth))
            return false;
        Area = Rectangle.Intersect(Cover(camera), new Rectangle(0, 0, width, height));
        (_isCurrent, _smoothRows, _isRenewedSmooth) = (true, smooth ? Area.Height : 0, smooth);
        _isChangedRoughly = false;
        _changed.Clear();
        return true;
    }

    /// <summary>Whether <see cref="TryRenewOverFrame"/> would have the picture drawn straight over the frame.</summary>
    public bool IsRenewedOverFrame(int width, int height, bool smooth) =>
        !smooth
        && _movingFrames >= FramesMovingBeforeDrawnOver
        && !HasOutlines
        && _target is { } target
        && target.Width == width
        && target.Height == height
        && IsRenewed(smooth);

    /// <summary>
    /// Whether a quick picture that is made anew in frame after frame is to be drawn straight over the frame this time,
    /// rather than into the picture and then laid over it: the picture is then made anew at the next change, or once
    /// the meshes come to rest. A picture with outlines, which are traced over what is under them, is not.
    /// </summary>
    public bool TryRenewOverFrame(Camera camera, int width, int height, bool smooth)
    {
        if (!IsRenewedOverFrame(width, height, smooth))
            return false;
        Area = Rectangle.Intersect(Cover(camera), new Rectangle(0, 0, width, height));
        (_isCurrent, _smoothRows, _isRenewedSmooth, _isChangedRoughly) = (false, 0, false, false);
        _changed.Clear();
        return true;
    }

    /// <summary>
    /// The parts of the picture that a few meshes changed, each to be drawn again in one pass, and whether smoothly. A
    /// picture that is not finished is touched up roughly, as it is, and the smoothed rows that the parts reach are
    /// smoothed again once the meshes come to rest. The list is good until the next look.
    /// </summary>
    public (List<Rectangle> Parts, bool Smooth)? TakeChanged()
    {
        if (_changed.Count == 0)
            return null;
        var smooth = _smoothRows == Area.Height && !_isChangedRoughly;
        (_changed, _parts, _isChangedRoughly) = (_parts, _changed, false);
        _changed.Clear();
        if (!smooth)
            _smoothRows = Math.Clamp(Area.Bottom - _parts.Max(part => part.Bottom), 0, _smoothRows);
        return (_parts, smooth);
    }

    /// <summary>
    /// The next strip of a rough picture at rest. Smoothing a large pile all at once would hold up a frame; a few meshes
    /// that cover no more of the picture than a retouch does are smoothed in one pass, not in many thin ones.
    /// </summary>
    public Rectangle? TakeBandToSmooth()
    {
        if (!IsAtRest || _smoothRows == Area.Height)
            return null;
        var band = NextBand();
        _smoothRows += band.Height;
        return band;
    }

    private bool IsRenewed(bool smooth) => !_isCurrent || smooth && _smoothRows != Area.Height;

    private Rectangle NextBand()
    {
        var isSmall = HasFewMeshes && Area.Height <= Target.Height / 2;
        var rows = isSmall ? Area.Height - _smoothRows : Math.Min(BandHeight, Area.Height - _smoothRows);
        return new Rectangle(Area.X, Area.Bottom - _smoothRows - rows, Area.Width, rows);
    }

    private static Rectangle Union(Rectangle a, Rectangle b) =>
        a.IsEmpty ? b
        : b.IsEmpty ? a
        : Rectangle.Union(a, b);

    /// <summary>Whether a mesh can show in a part of the picture.</summary>
    public bool Reaches(Camera camera, in MeshDraw draw, Rectangle part) =>
        part == Area || Cover(camera, draw, draw.World.Translation).IntersectsWith(part);

    public void Dispose() => _target?.Dispose();

    /// <summary>
    /// Notes where the few meshes that changed in a kept picture were and are, shadows included, so that only
    /// those parts are drawn again; false when more changed, or the parts cover half the picture.
    /// </summary>
    private bool TryRetouch(Camera camera)
    {
        if (!_isCurrent || Draws.Count == 0 || !_isMatched)
            return false;
        // More than a few changes in a finished picture are touched up roughly and smoothed again at rest, as in one
        // not yet smoothed, where a software rasteriser would otherwise draw the whole pile again in the quick way.
        var isFinished = _smoothRows == Area.Height;
        if (_moved.Count > 2 * (isFinished && _isRenewedSmooth ? FewChanges : RoughChanges))
            return false;
        // Goods far apart are drawn again each in its own part, not in all the pile between them.
        _parts.Clear();
        _parts.AddRange(_changed);
        var target = new Rectangle(0, 0, Target.Width, Target.Height);
        foreach (var draw in _moved)
            AddPart(_parts, Rectangle.Intersect(CoverWithShadow(camera, draw), target));
        if (_parts.Count == 0)
            return false;
        var all = _parts.Aggregate(Rectangle.Union);
        // An outline at the top of the pile reaches past the area of a picture made without it: the area grows, and
        // what it gains is drawn with the change.
        var area = Rectangle.Union(Area, all);
        if (area != Area)
            AddPart(_parts, Gained(Area, area));
        if (_parts.Sum(part => (long)part.Width * part.Height) > (long)area.Width * area.Height / 2)
            return false;
        // A picture still being smoothed keeps the rows smoothed from its bottom up while its bottom stays.
        _smoothRows =
            _smoothRows == Area.Height ? area.Height
            : area.Bottom == Area.Bottom ? _smoothRows
            : 0;
        Area = area;
        (_changed, _parts) = (_parts, _changed);
        // A goods that leaves a pile sets its neighbours settling into its place: its part is touched up roughly and
        // smoothed again with theirs, rather than drawn with samples for the one frame before they move.
        _isChangedRoughly |= isFinished && (_moved.Count > 2 * FewChanges || _hasLost && !HasFewMeshes);
        return true;
    }

    /// <summary>Adds a part to those to draw again, as one with any that it overlaps.</summary>
    private static void AddPart(List<Rectangle> parts, Rectangle part)
    {
        if (part.Width <= 0 || part.Height <= 0)
            return;
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            if (parts[i].IntersectsWith(part))
            {
                part = Rectangle.Union(part, parts[i]);
                parts.RemoveAt(i);
                i = parts.Count;
            }
        }
        parts.Add(part);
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
