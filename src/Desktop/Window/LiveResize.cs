/*
 * Runs the given frame action from an SDL event watch, which SDL calls even while a resize keeps
 * the caller's own loop from turning.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorbel.Desktop;

/// <summary>Keeps frames coming on the systems that hold the event loop while a window's edge is dragged.</summary>
internal sealed unsafe class LiveResize : IDisposable
{
    private GCHandle _frame;

    public LiveResize(Action frame)
    {
        // The handle keeps the delegate alive while SDL holds only a number for it.
        _frame = GCHandle.Alloc(frame);
        SDL_AddEventWatch(Callback, GCHandle.ToIntPtr(_frame));
    }

    public void Dispose()
    {
        // Removed before the handle is freed, because the watch turns that number back into the
        // delegate.
        SDL_RemoveEventWatch(Callback, GCHandle.ToIntPtr(_frame));
        _frame.Free();
    }

    private static delegate* unmanaged[Cdecl]<nint, SDL_Event*, SDLBool> Callback => &Watch;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(nint frame, SDL_Event* e)
    {
        // SDL sets data1 to 1 on exposures during a live resize; others are left to the loop.
        var isLiveResize = e->Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED && e->window.data1 == 1;
        if (isLiveResize)
            Log.Guard((Action)GCHandle.FromIntPtr(frame).Target!);
        return true;
    }
}
