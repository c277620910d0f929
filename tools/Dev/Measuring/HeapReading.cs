using System.Runtime.InteropServices;

namespace Zorbel.Dev;

/// <summary>
/// The two heaps inside the resident memory: the collector's, of the game's own objects, and the C library's, from which
/// the driver, Skia and the fonts take theirs. Which of them grows tells where to look.
/// </summary>
internal static class HeapReading
{
    private const double Megabyte = 1024 * 1024;

    /// <summary>The bytes of live objects after a full collection.</summary>
    public static int ManagedMb() => (int)(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);

    /// <summary>The bytes handed out by the C library's allocator and not yet freed; zero where it cannot tell.</summary>
    public static int NativeMb()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        try
        {
            var info = mallinfo2();
            return (int)((info.InUseSmall + info.Mapped) / Megabyte);
        }
        catch (EntryPointNotFoundException)
        {
            // Only glibc has it.
            return 0;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct AllocatorInfo
    {
        public nuint Arena,
            FreeChunks,
            FastChunks,
            MappedChunks,
            Mapped,
            MostUsed,
            FastFree,
            InUseSmall,
            Free,
            TopFree;
    }

    [DllImport("libc")]
    private static extern AllocatorInfo mallinfo2();
}
