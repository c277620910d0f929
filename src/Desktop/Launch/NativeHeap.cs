using System.Runtime.InteropServices;

namespace Zorbel.Desktop;

/// <summary>The C library's allocator, from which the graphics libraries take their memory.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>Suits glibc's allocator to a game; on other systems this does nothing.</summary>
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
}
