using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>Draws the 2D parts of a frame with Skia, taking turns with the 3D passes on one context.</summary>
internal sealed class FlatPainter : IDisposable
{
    // Skia keeps every texture and buffer until its cache is full. Pictures keep textures of their own, so this holds
    // only what Skia makes for itself, such as the layers of shadows and blurs, and a busy screen's fit in two
    // screenfuls. A software rasteriser keeps the cache in the C heap, where more would only be held between screens.
    private const int CachedScreens = 2;

    // Skia keeps the glyphs that it has painted, 2 MB of them unless told otherwise. A text is painted once into a
    // picture of its own, so its glyphs serve only the next texts painted in the same face and size.
    private const long GlyphCacheBytes = 1 << 20;

    private readonly GL _gl;
    private readonly GRGlInterface _interface;
    private readonly GRContext _context;
    private RenderTarget? _target;
    private Surface? _surface;

    // The other target drawn into, the window's framebuffer or the renderer's own frame, which frames take in turns.
    private Surface? _otherSurface;
    private SKCanvas _canvas = null!;
    private SKNoDrawCanvas _gathering = null!;

    /// <param name="uploadsInPieces">Whether Skia writes its buffers in small pieces rather than map them, for a
    /// software rasteriser that may take the GL calls on a thread of its own.</param>
    public FlatPainter(GL gl, Func<string, nint> getProcAddress, bool uploadsInPieces)
    {
        _gl = gl;
        SKGraphics.SetFontCacheLimit(GlyphCacheBytes);
        // GLX answers every name, and Skia would call the EGL functions it believes it has found.
        _interface =
            GRGlInterface.Create(name =>
                name.StartsWith("egl", StringComparison.Ordinal) ? 0
                : uploadsInPieces ? PiecewiseUploads.Find(name, getProcAddress)
                : getProcAddress(name)
            ) ?? throw Unsupported();
        // A mapped buffer has that thread finish all it was handed; a buffer written in pieces goes along with it.
        _context =
            (
                uploadsInPieces
                    ? GRContext.CreateGl(_interface, new GRContextOptions { BufferMapThreshold = int.MaxValue })
                    : GRContext.CreateGl(_interface)
            ) ?? throw Unsupported();
    }

    /// <summary>Starts a frame that draws only in a part of the target, in its pixels from the bottom left.</summary>
    public void Begin(RenderTarget target, System.Drawing.Rectangle part)
    {
        _context.ResetContext();
        if (target != _target)
            Attach(target);
        _canvas.RestoreToCount(1);
        _canvas.ResetMatrix();
        // Kept above the canvas's first state, which no restore takes back.
        _canvas.Save();
        _canvas.ClipRect(SKRect.Create(part.X, target.Height - part.Bottom, part.Width, part.Height));
        _canvas.Clear(SKColors.Black);
        Place(_canvas, target);
    }

    /// <summary>
    /// Makes the pictures that the frame's layers will ask for and lack, all at once, and puts them into textures
    /// before the frame's 3D passes are handed over.
    /// </summary>
    public void Prepare(RenderScene scene)
    {
        Reset(_gathering, _target!);
        RasterBatch.Gather(
            (scene, canvas: _gathering),
            static frame =>
            {
                foreach (var layer in frame.scene.Layers)
                {
                    if (layer.Camera is null || frame.scene.Cameras.Contains(layer.Camera))
                        Draw(layer, frame.canvas);
                }
            },
            _context
        );
    }

    /// <summary>Moves the pictures made ahead into textures, once they are made, while a cover hides their screen.</summary>
    public void TakeInMadeAhead() => Raster.TakeInMadeAhead(_context);

    /// <summary>Has the pictures of layers that are not shown yet made on a worker, at the sizes this target shows them.</summary>
    /// <param name="isWaitedFor">Whether the first frame that shows one of them waits for it, if it is not made by then.</param>
    public void PrepareAhead(IEnumerable<IScreenLayer> layers, bool isWaitedFor) =>
        RasterBatch.GatherAhead(Gathering(layers), DrawEach, isWaitedFor);

    /// <summary>Makes what layers that are not shown yet ask for and lack, and moves their pictures into textures.</summary>
    public void TakeInUnseen(IEnumerable<IScreenLayer> layers) =>
        RasterBatch.Gather(Gathering(layers), DrawEach, _context);

    /// <summary>Draws layers that are not shown yet into the target begun, and sends them.</summary>
    public void DrawUnseen(IReadOnlyList<IScreenLayer> layers)
    {
        foreach (var layer in layers)
            Draw(layer, _canvas);
        Flush();
    }

    public void Clear(Color color) => _canvas.Clear(new SKColorF(color.R, color.G, color.B));

    public void DrawBillboards(RenderScene scene, Camera camera)
    {
        foreach (var billboard in scene.Billboards)
        {
            if (!camera.Sees(billboard.Node.Layer))
                continue;
            var saved = _canvas.Save();
            billboard.Draw(_canvas, camera);
            _canvas.RestoreToCount(saved);
        }
    }

    public void DrawLayers(RenderScene scene, Camera? camera)
    {
        foreach (var layer in scene.Layers)
        {
            if (layer.Camera == camera)
                Draw(layer, _canvas);
        }
    }

    /// <summary>Sends what was drawn so far, and leaves the context as the 3D passes expect it.</summary>
    public void Flush()
    {
        _context.Flush(submit: false);
        _context.ResetContext();
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.Enable(EnableCap.Multisample);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.ColorMask(true, true, true, true);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _otherSurface?.Dispose();
        _gathering?.Dispose();
        _context.Dispose();
        _interface.Dispose();
    }

    private static void Reset(SKCanvas canvas, RenderTarget target)
    {
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        Place(canvas, target);
    }

    /// <summary>Sets the canvas up in logical screen pixels, from the bottom left with y upwards.</summary>
    private static void Place(SKCanvas canvas, RenderTarget target)
    {
        canvas.Translate(0, target.Height);
        canvas.Scale((float)target.Width / Screen.Width, -(float)target.Height / Screen.Height);
    }

    /// <summary>The canvas that only gathers, set up for the target, to walk layers over.</summary>
    private (IEnumerable<IScreenLayer> Layers, SKCanvas Canvas) Gathering(IEnumerable<IScreenLayer> layers)
    {
        Reset(_gathering, _target!);
        return (layers, _gathering);
    }

    private static void DrawEach((IEnumerable<IScreenLayer> Layers, SKCanvas Canvas) walk)
    {
        foreach (var layer in walk.Layers)
            Draw(layer, walk.Canvas);
    }

    private static void Draw(IScreenLayer layer, SKCanvas canvas)
    {
        var saved = canvas.Save();
        layer.Draw(canvas);
        canvas.RestoreToCount(saved);
    }

    private void Attach(RenderTarget target)
    {
        // A target of another size replaces those before it.
        if (_target?.Width != target.Width || _target.Height != target.Height)
        {
            _surface?.Dispose();
            _otherSurface?.Dispose();
            (_surface, _otherSurface) = (null, null);
            _gathering?.Dispose();
            _gathering = new SKNoDrawCanvas(target.Width, target.Height);
            _context.SetResourceCacheLimit(4L * target.Width * target.Height * CachedScreens);
        }
        _target = target;
        if (_otherSurface?.Target != target)
        {
            _otherSurface?.Dispose();
            _otherSurface = new Surface(_context, target);
        }
        (_surface, _otherSurface) = (_otherSurface, _surface);
        _canvas = _surface.Canvas;
    }

    /// <summary>Skia's surface over a target's framebuffer.</summary>
    private sealed class Surface : IDisposable
    {
        private readonly GRBackendRenderTarget _backend;
        private readonly SKSurface _surface;

        public Surface(GRContext context, RenderTarget target)
        {
            Target = target;
            _backend = new GRBackendRenderTarget(
                target.Width,
                target.Height,
                sampleCount: 0,
                stencilBits: 8,
                new GRGlFramebufferInfo(target.Framebuffer, (uint)InternalFormat.Rgba8)
            );
            _surface =
                SKSurface.Create(context, _backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw Unsupported();
        }

        public RenderTarget Target { get; }

        public SKCanvas Canvas => _surface.Canvas;

        public void Dispose()
        {
            _surface.Dispose();
            _backend.Dispose();
        }
    }

    private static GraphicsException Unsupported() => new("The graphics driver cannot draw the game's screens.");
}
