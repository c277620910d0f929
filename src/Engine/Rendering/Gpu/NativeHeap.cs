using System.Runtime.InteropServices;

namespace Zorbel.Engine;

/// <summary>
/// Hands the C heap's free pages back to the system. The driver and Skia free their buffers into it, but the heap keeps
/// the pages between its live blocks, so the process would grow with every screen that leaves holes behind.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _unavailable = !OperatingSystem.IsLinux();

    public static void Trim()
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
