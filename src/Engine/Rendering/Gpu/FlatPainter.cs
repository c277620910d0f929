using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>Draws the 2D parts of a frame with Skia, taking turns with the 3D passes on one context.</summary>
internal sealed class FlatPainter : IDisposable
{
    // Skia keeps every texture until its cache is full. This is room for the busiest screen and the one before it.
    private const int CachedScreens = 10;

    private readonly GL _gl;
    private readonly GRGlInterface _interface;
    private readonly GRContext _context;
    private RenderTarget? _target;
    private GRBackendRenderTarget? _backend;
    private SKSurface? _surface;
    private SKCanvas _canvas = null!;

    public FlatPainter(GL gl, Func<string, nint> getProcAddress)
    {
        _gl = gl;
        // GLX answers every name, and Skia would call the EGL functions it believes it has found.
        _interface =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name))
            ?? throw Unsupported();
        _context = GRContext.CreateGl(_interface) ?? throw Unsupported();
    }

    public void Begin(RenderTarget target)
    {
        _context.ResetContext();
        if (target != _target)
            Attach(target);
        _canvas.RestoreToCount(1);
        _canvas.ResetMatrix();
        _canvas.Clear(SKColors.Black);
        _canvas.Translate(0, target.Height);
        _canvas.Scale((float)target.Width / Screen.Width, -(float)target.Height / Screen.Height);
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
            if (layer.Camera != camera)
                continue;
            var saved = _canvas.Save();
            layer.Draw(_canvas);
            _canvas.RestoreToCount(saved);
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
        _backend?.Dispose();
        _context.Dispose();
        _interface.Dispose();
    }

    private void Attach(RenderTarget target)
    {
        _surface?.Dispose();
        _backend?.Dispose();
        _target = target;
        _context.SetResourceCacheLimit(4L * target.Width * target.Height * CachedScreens);
        _backend = new GRBackendRenderTarget(
            target.Width,
            target.Height,
            sampleCount: 0,
            stencilBits: 8,
            new GRGlFramebufferInfo(target.Framebuffer, (uint)InternalFormat.Rgba8)
        );
        _surface =
            SKSurface.Create(_context, _backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw Unsupported();
        _canvas = _surface.Canvas;
    }

    private static GraphicsException Unsupported() => new("The graphics driver cannot draw the game's screens.");
}
