using SDL;
using static SDL.SDL3;

namespace Zorbel.Desktop;

/// <summary>A window with a current OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Zorbel";
    private const string Offscreen = "offscreen";

    // The drivers that draw on the processor take this to dispatch the GL calls on a thread of their own, and the
    // other setting keeps them from telling so on the console, where a player would read it as a complaint.
    private const string ThreadedDispatch = "mesa_glthread";
    private const string DriverNotices = "MESA_DEBUG";

    private readonly SDL_GLContextState* _context;
    private bool _isDisposed;

    private GlWindow(PixelSize size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        // A frame drawn whole at the window's size goes straight into it, with the depth and stencil it needs; a
        // system that has no such window still has the frames copied into one without.
        Handle = Open(size, flags, depth: 24, stencil: 8, out _context);
        if (_context == null)
            Handle = Open(size, flags, depth: 0, stencil: 0, out _context);
        if (_context == null)
            throw new LaunchException($"Zorbel needs OpenGL 3.3, which this system does not offer ({SDL_GetError()}).");
    }

    internal SDL_Window* Handle { get; }

    /// <summary>The size in the desktop's own units, which are larger than pixels on a dense display.</summary>
    public PixelSize Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new PixelSize(width, height);
        }
    }

    public PixelSize Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new PixelSize(width, height);
        }
    }

    /// <summary>Neither maximised, minimised nor full screen, so its size is the one the player chose.</summary>
    public bool IsFloating =>
        !HasAny(
            SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
                | SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
        );

    /// <summary>Opens a window, still hidden, at the size chosen from the room that the display has.</summary>
    public static GlWindow OnDisplay(Func<PixelSize, PixelSize> chooseSize)
    {
        SDL_SetAppMetadata(Title, typeof(GlWindow).Assembly.GetName().Version?.ToString(3), "zorbel");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With no display SDL falls back on drawing off screen, where nobody could play.
        var askedFor = SDL_GetHint(SDL_HINT_VIDEO_DRIVER);
        if (
            !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is Offscreen or "dummy" && askedFor != Offscreen
        )
            throw new LaunchException("There is no display to open a window on.");

        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            room = new SDL_Rect { w = 1280, h = 800 };
        var window = new GlWindow(
            chooseSize(new PixelSize(room.w, room.h)),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(window.Handle, PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>The settings that the game gave the driver itself, which the programs that it opens do not get.</summary>
    public static IReadOnlyList<string> DriverSettings { get; private set; } = [];

    /// <summary>
    /// Where there is no graphics device, the driver is a software rasteriser, which shades and bins every triangle on
    /// the thread that makes the GL calls: the game's, for most of a frame of a moving pile. Its threaded dispatch does
    /// that on a thread of the driver's while the game steps the world and writes down the next frame. The driver reads
    /// the setting as it starts, before a context could tell what it is; a system with a GPU is left as it is.
    /// </summary>
    /// <remarks>
    /// Called first of all, before the game starts a thread of its own: the system's libraries read the environment
    /// on any thread without a lock, and one that reads it while it is being written can crash the game. So it is
    /// written once and never taken back.
    /// </remarks>
    public static void AskForThreadedDispatchWithoutGpu()
    {
        if (
            OperatingSystem.IsLinux()
            && Environment.GetEnvironmentVariable(ThreadedDispatch) is null
            && Environment.GetEnvironmentVariable(DriverNotices) is null
            && !HasGpu()
            && SDL_setenv_unsafe(ThreadedDispatch, "true", overwrite: 1) == 0
            && SDL_setenv_unsafe(DriverNotices, "silent", overwrite: 1) == 0
        )
            DriverSettings = [ThreadedDispatch, DriverNotices];
    }

    private static bool HasGpu() =>
        Directory.Exists("/dev/dri") && Directory.EnumerateFileSystemEntries("/dev/dri", "renderD*").Any()
        || File.Exists("/dev/nvidia0");

    /// <summary>A context for taking pictures, which needs no display where the system can draw without one.</summary>
    public static GlWindow Hidden()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Offscreen);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"Pictures cannot be drawn on this system ({SDL_GetError()}).");
        return new GlWindow(PixelSize.Smallest, 0);
    }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, _context);

    /// <summary>Lets go of the context, so that another thread can make it current.</summary>
    public void Release() => SDL_GL_MakeCurrent(Handle, null);

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void SetTitle(string title) => SDL_SetWindowTitle(Handle, title);

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Waits until the system has put the window on the screen, where a frame swapped before it is lost.</summary>
    public void AwaitShown() => SDL_SyncWindow(Handle);

    public void Raise()
    {
        if (HasAny(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    public void SetIcon(byte[] png)
    {
        fixed (byte* bytes = png)
        {
            var surface = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), closeio: true);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Closes the window; again, it does nothing, so that whoever opened it and whoever it was handed to both may.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SDL_Window* Open(
        PixelSize size,
        SDL_WindowFlags flags,
        int depth,
        int stencil,
        out SDL_GLContextState* context
    )
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, depth);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, stencil);
        var window = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        context = window != null ? SDL_GL_CreateContext(window) : null;
        if (window != null && context == null)
            SDL_DestroyWindow(window);
        return context != null ? window : null;
    }

    private bool HasAny(SDL_WindowFlags flags) => (SDL_GetWindowFlags(Handle) & flags) != 0;
}
