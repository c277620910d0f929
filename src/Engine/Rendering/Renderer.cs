using System.Diagnostics;
using System.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>
/// Draws the running world's cameras and canvases with the current OpenGL 3.3 context, and hands
/// the frame to a window or a file.
/// </summary>
public sealed class Renderer : IDisposable
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swiftshader", "software"];

    // A picture's edge is smoothed over its neighbours, and a text is moved onto whole pixels.
    private const int EdgePixels = 2;

    // Meshes asked for ahead are taken in for about this long a frame, so that a loading screen over them goes on moving.
    private static readonly TimeSpan LoadingAheadPerFrame = TimeSpan.FromMilliseconds(4);

    private readonly GL _gl;
    private readonly FlatPainter _flat;
    private readonly CameraPainter _cameras;
    private readonly Underlay _underlay;
    private readonly Compositor _compositor;
    private readonly BinnedCommands? _binned;
    private readonly List<bool> _camerasSee = [];
    private readonly RenderScene _covered = new();
    private readonly bool _canDrawIntoWindow;
    private RenderTarget? _frame;
    private RenderTarget? _window;

    // Whether the last frame had a cover among its layers, and whether one has gone since, its pictures still held.
    private bool _hadCover;
    private bool _isCoverGone;

    // The last frame was drawn straight into the window, and the renderer's own frame does not hold it.
    private bool _isInWindow;
    private Node? _sceneDrawn;

    // The screen that started under a cover, and how many covered frames it has been under it: its flat parts are drawn
    // unseen in the second.
    private Node? _sceneUnderCover;
    private int _framesUnderCover;

    // The layers of a part about to open over the screen, whose pictures a worker is making, to be drawn once unseen,
    // and the target that they are drawn into, made a frame ahead.
    private readonly List<IScreenLayer> _opening = [];
    private RenderTarget? _openingTarget;

    // The heap has gone back under the cover that hides the screen, and the next screen's first frame need not.
    private bool _isGivenBackUnderCover;
    private FrameRecord _record = new();
    private FrameRecord _lastRecord = new();

    public Renderer(Func<string, nint> getProcAddress)
    {
        Sprite.WarmUp();
        _gl = GL.GetApi(getProcAddress);
        var version = new Version(_gl.GetInteger(GetPName.MajorVersion), _gl.GetInteger(GetPName.MinorVersion));
        if (version < new Version(3, 3))
            throw new GraphicsException("The graphics driver does not offer OpenGL 3.3.");

        var driver = _gl.GetStringS(StringName.Renderer) ?? "";
        var isSoftware = SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        SmoothEdges = !isSoftware;
        _binned = isSoftware ? new BinnedCommands(_gl) : null;
        _flat = new FlatPainter(_gl, getProcAddress, uploadsInPieces: isSoftware);
        _compositor = new Compositor(_gl);
        _cameras = new CameraPainter(_gl, _compositor);
        _underlay = new Underlay(_gl);
        _canDrawIntoWindow = RenderTarget.CanDrawIntoWindow(_gl);
    }

    /// <summary>
    /// Whether moving meshes get smooth edges and fine shadows too. It starts on where there is a
    /// GPU; a software rasteriser can afford them only for a picture that has come to rest.
    /// </summary>
    public bool SmoothEdges { get; set; }

    /// <summary>How many meshes have been drawn into shadow maps so far: a still shadow is drawn once.</summary>
    public long ShadowCastersDrawn => _cameras.ShadowCastersDrawn;

    /// <summary>How many meshes the cameras have drawn, shadows and outlines included: what a frame of them costs.</summary>
    public long MeshesDrawn => _cameras.MeshesDrawn;

    /// <summary>How many triangles of those meshes were handed to the driver, which sets up each one.</summary>
    public long TrianglesDrawn => _cameras.TrianglesDrawn;

    /// <summary>How many targets the cameras' pictures were given as they drew: a new one has the driver finish first.</summary>
    public long PictureTargetsMade => _cameras.PictureTargetsMade;

    /// <summary>
    /// How many copies of models the cameras have put into the driver: one made in the middle of a frame waits for all
    /// that the frame handed it before.
    /// </summary>
    public long ModelsMade => _cameras.ModelsMade;

    /// <summary>How many pixels of frames have been drawn anew: a frame that changes in one place is drawn there alone.</summary>
    public long PixelsDrawn { get; private set; }

    /// <summary>
    /// How many times the flat parts under a pile in motion were copied, to be laid under it in the frames that follow
    /// rather than drawn again: once a fall while they stay still.
    /// </summary>
    public long UnderlaysCopied => _underlay.Copies;

    /// <summary>How many frames have been drawn straight into the window, not copied there.</summary>
    public long FramesDrawnIntoWindow { get; private set; }

    /// <summary>How many times the heap has gone back, with what a software rasteriser sorted: once a screen.</summary>
    public long HeapsGivenBack { get; private set; }

    /// <summary>
    /// Whether the last frame showed nothing but a layer that covers the whole screen, and those over it: a loading
    /// screen, under which the scene that starts is not seen.
    /// </summary>
    public bool IsCovered { get; private set; }

    /// <summary>
    /// What a software rasteriser's renderers in this process had Skia hand the driver: the bytes of its buffers,
    /// written in pieces, and the largest piece.
    /// </summary>
    public static (long Written, long LargestPiece) FlatUploads =>
        (PiecewiseUploads.Written, PiecewiseUploads.LargestPiece);

    /// <summary>
    /// How many pixels of pictures have gone into textures: one that goes in while a frame is drawn has the driver
    /// copy it there and then.
    /// </summary>
    public static long PicturePixelsTakenIn => HeldImage.PixelsTakenIn;

    /// <summary>How many pixels of pictures the frames have rasterised themselves, not a worker ahead of them.</summary>
    public static long PicturePixelsMadeInFrames => Raster.PixelsMadeInFrames;

    /// <summary>The bytes of the pictures' pixels held now, in memory or in textures, their smaller copies included.</summary>
    public static long PictureBytesHeld => Raster.BytesHeld;

    private RenderTarget Frame =>
        (_isInWindow ? _window : _frame) ?? throw new InvalidOperationException("Nothing has been drawn yet.");

    /// <summary>
    /// Draws the screen at a size in real pixels, unless it would look just as the last frame drawn, and then only
    /// the part of it that changed.
    /// </summary>
    /// <returns>Whether the frame was drawn anew; when not, the last one stands.</returns>
    public bool Draw(int width, int height) => Draw(width, height, Size.Empty, isShown: true);

    /// <summary>
    /// Draws the screen for a window: a frame that is drawn whole at the very size of the window's framebuffer goes
    /// straight into it, rather than into a frame of the renderer's own to be copied there.
    /// </summary>
    /// <param name="window">The size of the window's framebuffer in pixels.</param>
    /// <param name="isShown">Whether the window still shows the last frame drawn; when not, a frame is drawn even
    /// if nothing changed, since a frame that went straight into the window is not kept.</param>
    /// <returns>Whether the frame was drawn anew; when not, the last one stands, and can be presented again.</returns>
    public bool Draw(int width, int height, Size window, bool isShown)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        var all = RenderScene.Current;
        LoadAhead(all.MeshesAhead);
        while (all.MeshesTakenIn.TryDequeue(out var mesh))
            _cameras.TakeIn(mesh);
        DrawAhead(width, height, window);
        PrepareOpening(all, width, height);
        all.Sort();
        // Under a loading screen the scene can start, and nothing of it is drawn until the screen fades.
        var scene = all.Shown(_covered);
        IsCovered = scene != all;
        var hasCover = all.Layers.Exists(layer => layer.IsCover);
        _isCoverGone |= _hadCover && !hasCover;
        _hadCover = hasCover;
        if (IsCovered)
            MakeAheadUnderCover(all, width, height);
        _camerasSee.Clear();
        foreach (var camera in scene.Cameras)
            _camerasSee.Add(_cameras.Look(camera, scene));
        var changed = Changes(scene, width, height);
        if (changed is null && (isShown || !_isInWindow))
            return false;

        var kept = _frame;
        var own = RenderTarget.Ensure(ref _frame, _gl, width, height);
        var whole = new Rectangle(0, 0, width, height);
        var changedPart = own == kept && changed is { } area ? PixelsOf(area, own) : whole;
        // The frame of the renderer's own does not hold a frame that went straight into the window, so a frame that
        // changes in a part after one is drawn whole into it, and those after it again only where they change.
        var part = _isInWindow ? whole : changedPart;
        _isInWindow = _canDrawIntoWindow && changedPart == whole && window == new Size(width, height);
        var frame = _isInWindow ? RenderTarget.EnsureWindow(ref _window, _gl, width, height) : own;
        FramesDrawnIntoWindow += _isInWindow ? 1 : 0;
        PixelsDrawn += (long)part.Width * part.Height;
        Raster.Sweep(Time.RealNow);

        // A screen that starts under a cover is new when the cover begins to go, and what is made ahead for it stays.
        var newScreen = Scenes.Root != _sceneDrawn && scene == all;
        // The heap's free pages and what a software rasteriser sorted for the screens before go back once, when the
        // last screen is taken down, before the new screen's pictures are made, which are given pages of their own and
        // could not use the holes left behind. A cover that hides the whole screen ends the last screen's frames, so
        // they go back under it, where a frame shows nothing new, rather than in the new screen's first frame, which
        // would wait there for all of itself to be drawn.
        var givesBack = !_isGivenBackUnderCover && (IsCovered || newScreen);
        _isGivenBackUnderCover = IsCovered && (_isGivenBackUnderCover || givesBack);
        HeapsGivenBack += givesBack ? 1 : 0;
        if (givesBack)
            NativeHeap.Trim();

        _underlay.Look(scene, PileDrawnOver(scene, frame), frame, part);
        _flat.Begin(frame, part);
        _flat.Prepare(scene);
        // What was made ahead goes into its textures while the cover hides it, not in the frame in which it first shows.
        if (IsCovered)
            _flat.TakeInMadeAhead();
        // The layers of a screen that is built and not shown yet are never among those drawn, covered or not.
        if (all.LayersAhead.Count > 0)
        {
            _flat.PrepareAhead(all.LayersAhead, isWaitedFor: false);
            all.LayersAhead.Clear();
        }
        for (var i = 0; i < scene.Cameras.Count; i++)
        {
            var camera = scene.Cameras[i];
            // What a kept underlay holds is laid with the pile, not drawn.
            var isUnder = _underlay.Kept is not null && i <= _underlay.Camera;
            if (camera.ClearColor is { } color && !isUnder)
                _flat.Clear(color);
            if (_camerasSee[i])
            {
                _flat.Flush();
                var isPile = i == _underlay.Camera;
                if (isPile)
                    _underlay.Take(frame, part);
                _cameras.Paint(camera, frame, SmoothEdges, part, isPile ? _underlay.Kept : null);
            }
            if (isUnder && i < _underlay.Camera)
                continue;
            _flat.DrawBillboards(scene, camera);
            _flat.DrawLayers(scene, camera);
        }
        _flat.DrawLayers(scene, null);
        _flat.Flush();
        if (IsCovered)
            DrawFlatUnseen(all, width, height);
        // A new screen gives back what the cameras that it does not look through hold, and so does a cover as it first
        // hides the whole screen, before the next screen's pictures are made under it.
        if (newScreen || givesBack && IsCovered)
            _cameras.GiveUpUnseen();
        _cameras.EndFrame();

        // The first screen of all has nothing before it, and is shown the sooner.
        if (givesBack && _sceneDrawn is not null)
            _binned?.GiveBack();
        // The backdrops that the new screen does not show belonged to the last one.
        if (newScreen)
        {
            _sceneDrawn = Scenes.Root;
            Raster.GiveUpUnshownLarge();
        }
        // So do those of a loading screen that has faded out, at the first frame drawn whole after it: kept for their
        // four seconds, they would be held through the heaviest frames of the level's fall.
        if (_isCoverGone && part == whole)
        {
            _isCoverGone = false;
            Raster.GiveUpUnshownLarge();
        }
        // The frame has freed more, as has a software rasteriser once it drops what the frames before had it sort.
        if (givesBack)
            NativeHeap.Trim();

        // A picture that was not ready is drawn as nothing, and fills in by itself once it is.
        if (Raster.WasMissed)
        {
            _record.Moving();
            _underlay.Forget();
        }
        return true;
    }

    /// <summary>
    /// Makes the targets of the pictures that the cameras of a scene started under a loading screen will draw into:
    /// the driver's check of a new framebuffer waits for all that it was handed, which the frame in which the screen
    /// begins to fade has much of.
    /// </summary>
    private void MakeAheadUnderCover(RenderScene all, int width, int height)
    {
        foreach (var camera in all.Cameras)
        {
            if (all.Meshes.Exists(renderer => renderer.Mesh is not null && camera.Sees(renderer.Node.Layer)))
                _cameras.MakeTargetAhead(camera, width, height);
        }
    }

    /// <summary>
    /// Draws the flat parts of a screen that starts under a cover once, a frame after it started, into a target that is
    /// never shown: their pictures go into textures, and the driver makes its code for the states that Skia draws them
    /// with, while the cover hides them, not in the frame in which it begins to fade.
    /// </summary>
    private void DrawFlatUnseen(RenderScene all, int width, int height)
    {
        if (Scenes.Root == _sceneDrawn)
            return;
        if (Scenes.Root != _sceneUnderCover)
            (_sceneUnderCover, _framesUnderCover) = (Scenes.Root, 0);
        if (++_framesUnderCover != 2)
            return;

        RenderTarget? unseen = null;
        using var target = RenderTarget.Ensure(ref unseen, _gl, width, height);
        _flat.Begin(target, new Rectangle(0, 0, width, height));
        _flat.Prepare(all);
        foreach (var camera in all.Cameras)
        {
            _flat.DrawBillboards(all, camera);
            _flat.DrawLayers(all, camera);
        }
        _flat.DrawLayers(all, null);
        _flat.Flush();
    }

    /// <summary>
    /// The camera whose pile this frame draws straight over it, if the cameras before it draw only flat parts: what
    /// they draw can be kept as the pile's underlay. -1 for none.
    /// </summary>
    private int PileDrawnOver(RenderScene scene, RenderTarget frame)
    {
        var first = _camerasSee.IndexOf(true);
        return first >= 0 && _cameras.DrawsOver(scene.Cameras[first], frame, SmoothEdges) ? first : -1;
    }

    /// <summary>
    /// Has the pictures of a part about to open made on a worker, in a frame drawn or not, as the finger that opens it
    /// may come down on a screen at rest. Once they are made, its pictures go into textures in the next frame, and in
    /// the one after it the part is drawn once into a target that is never shown, so that the driver makes its code for
    /// the states that Skia draws them with: each a share of the work that the frame in which it opens would do.
    /// </summary>
    private void PrepareOpening(RenderScene all, int width, int height)
    {
        if (_frame is null)
            return;
        if (all.LayersOpening.Count > 0)
        {
            _flat.PrepareAhead(all.LayersOpening, isWaitedFor: true);
            LetGoOfOpening();
            _opening.AddRange(all.LayersOpening);
            all.LayersOpening.Clear();
            _openingTarget?.Dispose();
            _openingTarget = null;
            return;
        }
        if (_opening.Count == 0 || !RasterBatch.MadeAhead.IsCompleted)
            return;
        // The driver's check of a new target waits for all that it was handed, so the target is made a frame ahead.
        var whole = new Rectangle(0, 0, width, height);
        if (_openingTarget is null)
        {
            _flat.Begin(RenderTarget.Ensure(ref _openingTarget, _gl, width, height), whole);
            _flat.TakeInUnseen(_opening);
            return;
        }
        // A window that changed its size meanwhile would have it drawn at another size.
        if (_openingTarget.Width == width && _openingTarget.Height == height)
        {
            _flat.Begin(_openingTarget, whole);
            _flat.DrawUnseen(_opening);
        }
        LetGoOfOpening();
        _openingTarget.Dispose();
        _openingTarget = null;
    }

    // The copy drawn unseen is never shown: the textures of its texts go now, on the thread that draws, and its
    // pictures shared with the part itself stay.
    private void LetGoOfOpening()
    {
        foreach (var layer in _opening)
            layer.GiveUpPictures();
        _opening.Clear();
    }

    private void LoadAhead(Queue<Mesh> meshes)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < LoadingAheadPerFrame && meshes.TryDequeue(out var mesh))
            _cameras.LoadAhead(mesh);
    }

    /// <summary>
    /// Has the cameras draw the next of a pile's first draws ahead, unseen, over the kinds of frame that it can be drawn
    /// over, whether or not this frame is drawn.
    /// </summary>
    private void DrawAhead(int width, int height, Size window)
    {
        if (_frame is not { } own || !_cameras.IsDrawingAhead)
            return;
        var intoWindow = _canDrawIntoWindow && window == new Size(width, height);
        _cameras.DrawAheadNext(own, intoWindow ? RenderTarget.EnsureWindow(ref _window, _gl, width, height) : null);
    }

    /// <summary>
    /// Writes down what this frame would draw, and tells what part of the screen, in logical pixels, differs from the
    /// last frame drawn; null when it would look just the same.
    /// </summary>
    private Rect? Changes(RenderScene scene, int width, int height)
    {
        (_record, _lastRecord) = (_lastRecord, _record);
        var record = _record;
        record.Clear();
        record.Add(width);
        record.Add(height);
        record.Add(SmoothEdges);
        for (var i = 0; i < scene.Cameras.Count; i++)
        {
            var camera = scene.Cameras[i];
            record.Add(camera);
            record.Add(camera.ClearColor);
            record.Add(camera.ScreenOutline);
            if (_cameras.Changes(camera, width, height, SmoothEdges) is { } pixels)
                record.Changed(ScreenOf(pixels, width, height));
        }
        foreach (var billboard in scene.Billboards)
            billboard.Describe(record);
        foreach (var layer in scene.Layers)
        {
            record.Begin(null);
            record.Add(layer);
            record.Add(layer.Camera);
            layer.Describe(record);
        }
        return _frame is null ? new Rect(Vector2.Zero, Screen.Size) : record.ChangedSince(_lastRecord);
    }

    /// <summary>The pixels of the frame that hold a part of the screen, and the edges that smoothing spreads over.</summary>
    private static Rectangle PixelsOf(Rect part, RenderTarget frame)
    {
        var scale = new Vector2(frame.Width, frame.Height) / Screen.Size;
        var (min, max) = (part.Min * scale, part.Max * scale);
        return Rectangle.Intersect(
            Rectangle.FromLTRB(
                (int)MathF.Floor(min.X) - EdgePixels,
                (int)MathF.Floor(min.Y) - EdgePixels,
                (int)MathF.Ceiling(max.X) + EdgePixels,
                (int)MathF.Ceiling(max.Y) + EdgePixels
            ),
            new Rectangle(0, 0, frame.Width, frame.Height)
        );
    }

    private static Rect ScreenOf(Rectangle pixels, int width, int height)
    {
        var scale = Screen.Size / new Vector2(width, height);
        return new Rect(new Vector2(pixels.X, pixels.Y) * scale, new Vector2(pixels.Width, pixels.Height) * scale);
    }

    /// <summary>
    /// Centres the last frame in the window's framebuffer and fills what is left over, unless it was drawn there.
    /// </summary>
    public void Present(int windowWidth, int windowHeight)
    {
        if (_isInWindow)
            return;
        _compositor.Present(Frame, windowWidth, windowHeight);
    }

    /// <summary>The last frame as a PNG file.</summary>
    public byte[] Capture()
    {
        using var bitmap = Frame.Read();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2));
        return png!.ToArray();
    }

    /// <summary>
    /// The window's framebuffer as the last frame presented left it, before it is swapped: blue, green, red and
    /// opacity, the order in which a driver keeps a window's pixels and copies them fastest, with the rows from the
    /// bottom up.
    /// </summary>
    public byte[] ReadWindow(int windowWidth, int windowHeight)
    {
        var bottomUp = GC.AllocateUninitializedArray<byte>(windowWidth * windowHeight * 4);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        _gl.ReadBuffer(ReadBufferMode.Back);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.ReadPixels(
            0,
            0,
            (uint)windowWidth,
            (uint)windowHeight,
            PixelFormat.Bgra,
            PixelType.UnsignedByte,
            bottomUp.AsSpan()
        );
        return bottomUp;
    }

    /// <summary>Has the driver start on everything asked of it, without waiting for it to finish.</summary>
    public void Flush() => _gl.Flush();

    /// <summary>Waits until the driver has drawn everything asked of it.</summary>
    public void Finish() => _gl.Finish();

    public void Dispose()
    {
        // Before the context whose textures they are.
        LetGoOfOpening();
        _flat.Dispose();
        _cameras.Dispose();
        _underlay.Dispose();
        _compositor.Dispose();
        _binned?.Dispose();
        _frame?.Dispose();
        _openingTarget?.Dispose();
        _gl.Dispose();
    }
}
