using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorbel.Desktop;

/// <summary>Runs a world in a window: sixty steps a second, drawn as often as the machine can.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Logged once the player has something to look at.</summary>
    public const string FirstFrameNotice = "The first frame is on the screen.";

    /// <summary>The setting that has the window log, every so many seconds, how many frames it presented.</summary>
    public const string FrameReportSetting = "window.frameReportSeconds";

    /// <summary>Begins each line of that report, which goes on with the count and the seconds it covers.</summary>
    public const string FrameReportNotice = "Frames presented:";

    private const int IdleMilliseconds = 200;

    private readonly GlWindow _window;
    private readonly Renderer _renderer;
    private readonly WindowInput _input = new();
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _sinceLastTurn = new();
    private readonly Stopwatch _sinceReport = new();
    private readonly PosixSignalRegistration[] _signals;

    // The window is on the screen, with the launch picture or with a frame of the world.
    private bool _isShown;
    private bool _isWorldShown;

    // A frame has been drawn and handed to the driver, and is not on the screen yet.
    private bool _isDrawn;
    private PixelSize _presented;
    private bool _isExposed;
    private int _framesPresented;
    private volatile bool _isClosed;

    // Called with the first frame of the world, read back from a window that had no launch picture, to keep it.
    private Action<PixelSize, byte[]>? _keepFirstFrame;

    public GameWindow(PixelSize? wanted, PixelSize? remembered = null, double frameReportSeconds = 0)
        : this(
            GlWindow.OnDisplay(room => wanted ?? WindowSizing.Choose(remembered, room)),
            null,
            null,
            frameReportSeconds
        ) { }

    /// <summary>
    /// Draws into a window opened still hidden, which it owns; it shows the launch picture first if it can, and when
    /// it cannot, hands the world's first frame as the window shows it to be kept.
    /// </summary>
    public GameWindow(
        GlWindow window,
        LaunchPicture? launchPicture,
        Action<PixelSize, byte[]>? keepFirstFrame,
        double frameReportSeconds
    )
    {
        FrameReportSeconds = frameReportSeconds;
        _window = window;
        if (launchPicture?.Show(_window) == true)
        {
            Log.Info(FirstFrameNotice);
            _isShown = true;
        }
        else
        {
            _keepFirstFrame = keepFirstFrame;
        }
        _renderer = new Renderer(GlWindow.GetProcAddress);
        _signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM)];
        Shell = new DesktopShell(_window);
        ChosenSize = _window.Size;
    }

    public ISystemShell Shell { get; }

    /// <summary>The last size the window had while it was neither maximised nor minimised.</summary>
    public PixelSize ChosenSize { get; private set; }

    public bool IsClosed => _isClosed;

    /// <summary>How often the count of frames presented is logged, for measuring; never while it is 0.</summary>
    public double FrameReportSeconds { get; }

    /// <summary>Runs until the window is closed or the world asks to quit.</summary>
    /// <param name="eachTurn">Called after the window's events, also while the game is paused.</param>
    public void Run(World world, Action eachTurn)
    {
        using var sound = new SoundDevice(World.Service<Mixer>());
        using var textEntry = new SystemTextEntry(_window);
        using var liveResize = new LiveResize(() => Advance(world, showAtOnce: true));
        _sinceLastTurn.Restart();
        _sinceReport.Restart();
        while (!_isClosed && !App.IsQuitRequested)
        {
            if (FrameReportSeconds > 0 && _sinceReport.Elapsed.TotalSeconds >= FrameReportSeconds)
                ReportFrames();
            SDL_Event e;
            while (SDL_PollEvent(&e))
                Handle(e);
            eachTurn();
            textEntry.FollowFocus();
            sound.SetPaused(App.IsPaused);

            if (App.IsPaused)
            {
                ShowDrawn();
                Idle();
            }
            else if (!Advance(world))
                SDL_DelayNS((ulong)_pacer.UntilNextStep.TotalNanoseconds);
        }
    }

    public void SetTitle(string title) => _window.SetTitle(title);

    public void Raise() => _window.Raise();

    public void Dispose()
    {
        foreach (var signal in _signals)
            signal.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private void ReportFrames()
    {
        Log.Info(
            FormattableString.Invariant(
                $"{FrameReportNotice} {_framesPresented} in {_sinceReport.Elapsed.TotalSeconds:0.000} s."
            )
        );
        _framesPresented = 0;
        _sinceReport.Restart();
    }

    private void Idle()
    {
        SDL_WaitEventTimeout(null, IdleMilliseconds);
        _sinceLastTurn.Restart();
    }

    /// <summary>
    /// Steps the world for the time that passed and draws it. The frame drawn is handed to the driver and shown after
    /// the next turn's steps, which run while a software rasteriser's threads are still filling it in.
    /// </summary>
    /// <param name="showAtOnce">Shows the frame before returning, for a system that holds the loop while it resizes.</param>
    /// <returns>Whether the turn did anything; when not, the loop can wait for the next step.</returns>
    private bool Advance(World world, bool showAtOnce = false)
    {
        var steps = _pacer.StepsFor(_sinceLastTurn.Elapsed);
        _sinceLastTurn.Restart();
        // A swap can wait for the display's refresh, which the time until the next step must not come on top of.
        if (steps == 0)
            return ShowDrawn();
        for (var i = 0; i < steps; i++)
            world.Step();
        ShowDrawn();
        Draw();
        if (showAtOnce)
            ShowDrawn();
        return true;
    }

    private void Draw()
    {
        var pixels = _window.Pixels;
        var picture = new Viewport(pixels, Screen.Size).Size;
        // A frame that would look as the last one is not drawn, and the window keeps showing that one.
        var isShown = pixels == _presented && !_isExposed;
        var window = new System.Drawing.Size(pixels.Width, pixels.Height);
        if (!_renderer.Draw(picture.Width, picture.Height, window, isShown) && isShown)
            return;
        (_presented, _isExposed) = (pixels, false);

        // Shown only now, so that the player never sees an empty window.
        if (!_isShown)
            _window.Show();
        _renderer.Present(pixels.Width, pixels.Height);
        _renderer.Flush();
        _isDrawn = true;
        if (!_isWorldShown)
            ShowFirst(pixels);
    }

    /// <summary>Swaps in the frame last drawn, if it is not on the screen yet, and tells whether it was not.</summary>
    private bool ShowDrawn()
    {
        if (!_isDrawn)
            return false;
        _window.Swap();
        _isDrawn = false;
        _framesPresented++;
        return true;
    }

    private void ShowFirst(PixelSize pixels)
    {
        // Read before the swap, after which the window's framebuffer holds nothing; the swap waits for it anyway.
        var kept = _keepFirstFrame is null ? null : _renderer.ReadWindow(pixels.Width, pixels.Height);
        ShowDrawn();
        _renderer.Finish();
        if (!_isShown)
            Log.Info(FirstFrameNotice);
        _isShown = _isWorldShown = true;
        if (kept is not null)
            _keepFirstFrame!(pixels, kept);
        _keepFirstFrame = null;
        _window.SetIcon(Assets.Get<Sprite>(ProjectConstants.ICON_SPRITE_PATH).ToPng());
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED when _window.IsFloating:
                ChosenSize = _window.Size;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _isExposed = true;
                break;
            default:
                _input.Handle(e, new Viewport(_window.Size, Screen.Size));
                break;
        }
    }

    private PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // The first signal ends the game in good order; a second one ends it regardless.
                context.Cancel = !_isClosed;
                _isClosed = true;
            }
        );
}
