using System.Drawing;
using Silk.NET.OpenGL;

namespace Zorbel.Engine;

/// <summary>Renders each camera's meshes to a texture, only when they change, and lays it over the frame.</summary>
internal sealed class CameraPainter(GL gl, Compositor compositor) : IDisposable
{
    private const int FramesKept = 10;

    private readonly RecentlyUsed<Camera, CameraPicture> _pictures = new(_ => new CameraPicture(), FramesKept);
    private readonly MeshBatcher _batcher = new(gl);
    private MeshPass? _smoothPass;
    private MeshPass? _quickPass;

    // The first draws of a pile, made unseen one state at a time in the frames before it first shows.
    private IEnumerator<bool>? _drawsAhead;
    private bool _isDrawnAhead;
    private (RenderTarget Own, RenderTarget? Window) _frames;

    /// <summary>Whether a pile's first draws are still to be made ahead, unseen.</summary>
    public bool IsDrawingAhead => _drawsAhead is not null;

    /// <summary>How many shadow casters the passes have drawn into their shadow maps so far.</summary>
    public long ShadowCastersDrawn => (_smoothPass?.ShadowCastersDrawn ?? 0) + (_quickPass?.ShadowCastersDrawn ?? 0);

    public long MeshesDrawn => _batcher.Drawn;

    public long ModelsMade => _batcher.ModelsMade;

    public long TrianglesDrawn => _batcher.TrianglesDrawn;

    public long PictureTargetsMade { get; private set; }

    /// <summary>Notes what the camera sees this frame, and tells whether there is anything to paint.</summary>
    public bool Look(Camera camera, RenderScene scene)
    {
        var seesAny = LookThrough(camera, scene);
        if (TracedBy(camera) is { } subject && subject != camera)
            seesAny |= LookThrough(subject, scene);
        return seesAny;
    }

    /// <summary>The pixels of the frame that painting the camera, after its look, would change; null for none.</summary>
    public Rectangle? Changes(Camera camera, int width, int height, bool smooth)
    {
        var changes = _pictures[camera].Changes(camera, width, height, smooth);
        // An outline traced around a picture reaches past it: a change to either is drawn over the whole frame.
        if (
            TracedBy(camera) is { } subject
            && (changes is not null || !_pictures[subject].IsKept(width, height, smooth))
        )
            return new Rectangle(0, 0, width, height);
        return changes;
    }

    /// <summary>
    /// Whether the camera's picture, after its look, is to be made anew and drawn straight over the frame: a picture
    /// made anew in every frame need not be finished before it is laid over the frame, and the driver goes on with the
    /// rest of the frame while it fills the picture in.
    /// </summary>
    public bool DrawsOver(Camera camera, RenderTarget frame, bool smooth) =>
        _pictures[camera] is { Draws.Count: > 0 } picture
        && _quickPass is { IsRehearsed: true }
        && !IsTraced(camera)
        && picture.IsRenewedOverFrame(frame.Width, frame.Height, smooth);

    /// <summary>Lays the camera's picture over a part of the frame, making it anew or touching it up first if need be.</summary>
    /// <param name="underlay">A kept picture of what the frame holds under the camera's, in place of drawing it.</param>
    public void Paint(Camera camera, RenderTarget frame, bool smooth, Rectangle part, RenderTarget? underlay = null)
    {
        var picture = _pictures[camera];
        if (DrawsOver(camera, frame, smooth) && picture.TryRenewOverFrame(camera, frame.Width, frame.Height, smooth))
            _quickPass!.DrawOver(
                camera,
                picture,
                frame,
                Rectangle.Intersect(picture.Area, part),
                underlay is null ? null : (underlay, part)
            );
        else
        {
            if (underlay is not null)
                compositor.LayUnder(underlay, frame, part, behindMeshes: false);
            if (Render(camera, frame, smooth) is { } made)
                compositor.Overlay(made, frame, part);
        }
        if (TracedBy(camera) is { } subject && Render(subject, frame, smooth) is { } traced)
            compositor.Trace(traced, camera.ScreenOutline!.Outline, frame, part);
    }

    /// <summary>Makes the target of a camera's picture before its first frame, at that frame's size.</summary>
    public void MakeTargetAhead(Camera camera, int width, int height) =>
        _pictures[camera].MakeTarget(gl, width, height);

    /// <summary>
    /// Gives back the pictures of the cameras that a new screen has not looked through, and the shadow maps too when it
    /// has no camera at all: they belonged to the screen before.
    /// </summary>
    public void GiveUpUnseen()
    {
        _pictures.GiveUpUnused();
        if (_pictures.Count > 0)
            return;
        _smoothPass?.GiveBack();
        _quickPass?.GiveBack();
    }

    /// <summary>
    /// Makes the driver's copies of a mesh that is soon to be drawn, and the first time, has the passes that will draw it
    /// drawn ahead in the frames that follow, and the code of a pile's first frames compiled.
    /// </summary>
    public void LoadAhead(Mesh mesh)
    {
        _batcher.LoadAhead(mesh);
        PileDrawingCode.CompileAhead(mesh);
        if (!_isDrawnAhead)
            _drawsAhead ??= DrawsAhead(CameraPicture.Unseen(gl, mesh));
    }

    /// <summary>Makes the driver's copies of a mesh that is soon to be drawn.</summary>
    public void TakeIn(Mesh mesh) => _batcher.LoadAhead(mesh);

    /// <summary>
    /// Draws the next of a pile's first draws ahead, unseen, once a mesh has been loaded ahead. A software rasteriser
    /// makes its code for each state that it draws in (shader, target, blending, samples) at the first draw in it,
    /// which held up the first frame of a pile by tens of milliseconds; drawn in turn behind a loading screen, one state
    /// a frame, they cost that screen nothing that shows.
    /// </summary>
    /// <param name="own">A frame of the renderer's own, which a moving pile can be drawn over.</param>
    /// <param name="window">The window's framebuffer, if a pile can be drawn straight into it.</param>
    public void DrawAheadNext(RenderTarget own, RenderTarget? window)
    {
        if (_drawsAhead is null)
            return;
        _frames = (own, window);
        if (!_drawsAhead.MoveNext())
        {
            _drawsAhead.Dispose();
            (_drawsAhead, _isDrawnAhead) = (null, true);
        }
    }

    public void EndFrame()
    {
        _pictures.EndFrame();
        _batcher.EndFrame();
    }

    public void Dispose()
    {
        _drawsAhead?.Dispose();
        _pictures.Dispose();
        _batcher.Dispose();
        _smoothPass?.Dispose();
        _quickPass?.Dispose();
    }

    /// <summary>
    /// The draws of a pile's first frames with nothing in view: a quick picture with shadows, the same drawn over each
    /// kind of frame and laid over it, a copy of the floor laid under it, and a smooth picture, after the passes' shaders
    /// are made.
    /// </summary>
    private IEnumerator<bool> DrawsAhead(CameraPicture picture)
    {
        using var _ = picture;
        var camera = new Node("Unseen") { LocalPosition = new(0, 10, 0), LocalEuler = new(90, 0, 0) }.Add(
            new Camera { HasShadows = true }
        );
        var quick = Pass(smooth: false);
        yield return true;
        var smooth = Pass(smooth: true);
        yield return true;
        foreach (var step in quick.DrawUnseen(camera, picture))
            yield return step;
        foreach (var step in quick.DrawUnseen(camera, picture, () => _frames.Own))
            yield return step;
        compositor.OverlayUnseen(picture, _frames.Own);
        yield return true;
        compositor.LayUnderUnseen(_frames.Own);
        yield return true;
        if (_frames.Window is not null)
        {
            foreach (var step in quick.DrawUnseen(camera, picture, () => _frames.Window ?? _frames.Own))
                yield return step;
            compositor.OverlayUnseen(picture, _frames.Window ?? _frames.Own);
            yield return true;
            compositor.LayUnderUnseen(_frames.Window ?? _frames.Own);
            yield return true;
        }
        foreach (var step in smooth.DrawUnseen(camera, picture))
            yield return step;
    }

    /// <summary>Whether another camera traces the picture of this one, which must then be made.</summary>
    private static bool IsTraced(Camera camera) =>
        RenderScene.Current.Cameras.Exists(tracer => tracer != camera && TracedBy(tracer) == camera);

    private static Camera? TracedBy(Camera camera) =>
        camera.ScreenOutline?.Subject is { } subject && subject.IsAlive() ? subject : null;

    private bool LookThrough(Camera camera, RenderScene scene)
    {
        var picture = _pictures[camera];
        picture.Look(camera, scene);
        return picture.Draws.Count > 0;
    }

    private CameraPicture? Render(Camera camera, RenderTarget frame, bool smooth)
    {
        var picture = _pictures[camera];
        if (picture.Draws.Count == 0)
            return null;

        PictureTargetsMade += picture.HasTarget(frame.Width, frame.Height) ? 0 : 1;
        if (picture.TryRenew(gl, camera, frame.Width, frame.Height, smooth))
        {
            Pass(smooth).Draw(camera, picture);
            // The first picture of all is hidden by a loading screen, which is the time to compile the fine shaders.
            if (_smoothPass is null)
                Pass(smooth: true).Draw(camera, picture, picture.Area with { Height = 1 });
        }
        else if (picture.TakeBandToSmooth() is { } band)
        {
            // A few meshes are quick to smooth: all their bands go in one frame, not one frame each.
            for (
                Rectangle? part = band;
                part is { } next;
                part = picture.HasFewMeshes ? picture.TakeBandToSmooth() : null
            )
                Pass(smooth: true).Draw(camera, picture, next);
        }
        else if (picture.TakeChanged() is { } changed)
        {
            foreach (var part in changed.Parts)
                Pass(changed.Smooth).Draw(camera, picture, part);
        }
        return picture;
    }

    private MeshPass Pass(bool smooth) =>
        smooth
            ? _smoothPass ??= new MeshPass(gl, _batcher, compositor, smooth: true)
            : _quickPass ??= new MeshPass(gl, _batcher, compositor, smooth: false);
}
