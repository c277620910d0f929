/*
 * Opens links and picks image files through the system. OpenLink uses SDL unless the game has set
 * driver settings, in which case it starts xdg-open itself with those removed. PickImage returns a
 * task at once, and the native callback OnChosen completes it later; a GCHandle carries the task's
 * source from one to the other.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorbel.Desktop;

/// <summary>The system's own link handler and file dialog.</summary>
internal sealed unsafe class DesktopShell(GlWindow window) : ISystemShell
{
    // The dialog reads its filter after the call has returned, so it is allocated once and for good.
    private static readonly SDL_DialogFileFilter* Pictures = NewFilter("Pictures", "png;jpg;jpeg");

    public void OpenLink(Uri link)
    {
        if (GlWindow.DriverSettings.Count > 0)
            OpenWithoutDriverSettings(link);
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The system could not open a {link.Scheme} link: {SDL_GetError()}");
    }

    // A browser that the game opens draws as it would without the settings that the game gave its own driver.
    private static void OpenWithoutDriverSettings(Uri link)
    {
        // The child's environment can only be edited when the shell is not used to start it.
        var opener = new ProcessStartInfo("xdg-open", [link.AbsoluteUri]) { UseShellExecute = false };
        foreach (var setting in GlWindow.DriverSettings)
            opener.Environment.Remove(setting);
        try
        {
            // Dispose lets go of our handle only; the opener runs on.
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"The system could not open a {link.Scheme} link: {error.Message}");
        }
    }

    public Task<string?> PickImage()
    {
        // Code awaiting the choice must not run inside the native callback, which SDL may call on
        // another thread.
        var choice = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Keeps the source alive while only native code refers to it; OnChosen frees the handle,
        // so it must run just once per dialog.
        var handle = GCHandle.ToIntPtr(GCHandle.Alloc(choice));
        SDL_ShowOpenFileDialog(&OnChosen, handle, window.Handle, Pictures, 1, (byte*)null, false);
        return choice.Task;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnChosen(nint pointer, byte** files, int filter)
    {
        if (files == null)
            Log.Warning($"The system's file dialog could not be shown: {SDL_GetError()}");
        var handle = GCHandle.FromIntPtr(pointer);
        // Null files mean an error and a null first entry means the player cancelled; both end as
        // a null path, so the task never faults.
        var path = files == null ? null : Marshal.PtrToStringUTF8((nint)files[0]);
        ((TaskCompletionSource<string?>)handle.Target!).SetResult(string.IsNullOrEmpty(path) ? null : path);
        handle.Free();
    }

    private static SDL_DialogFileFilter* NewFilter(string name, string extensions)
    {
        // Unmanaged memory does not move, so SDL may keep the pointers.
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }
}
