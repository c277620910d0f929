using System.Runtime.InteropServices;

namespace Zorbel.Engine;

/// <summary>
/// The C library's allocator, from which the driver and Skia take their memory. They free their buffers into it, but
/// the heap keeps the pages between its live blocks, so the process would grow with every screen that leaves holes
/// behind. Only glibc's allocator is tuned and trimmed; on other systems this does nothing.
/// </summary>
public static unsafe partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>Suits the allocator to a game. Called at start, before the workers of the graphics libraries run.</summary>
    public static void Tune()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var export)
        )
            return;

        var set = (delegate* unmanaged<int, int, int>)export;
        // Pictures get pages of their own, which leave no holes behind, and the workers share their free space.
        set(MapThreshold, 128 << 10);
        set(MostArenas, 2);
        // A software rasteriser frees megabytes after each frame, only to ask for them again in the next.
        set(TrimThreshold, 32 << 20);
    }

    /// <summary>Hands the heap's free pages back to the system.</summary>
    internal static void Trim()
    {
        if (_unavailable)
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not every C library has it.
            _unavailable = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
