/*
 * Asks the operating system, through the C library, how many files the process may hold open.
 */
using System.Runtime.InteropServices;

namespace Zorbel.Server;

internal static class OpenFiles
{
    /// <summary>How many files, sockets included, the process may hold open; null where the system does not say.</summary>
    public static long? Limit()
    {
        // The number that names this limit differs by system, so each has its own.
        int resource;
        if (OperatingSystem.IsLinux())
            resource = 7;
        else if (OperatingSystem.IsMacOS())
            resource = 8;
        else
            return null;
        try
        {
            // An unlimited value can exceed a long; without the clamp the cast could turn
            // negative.
            return getrlimit(resource, out var limit) == 0 ? (long)Math.Min(limit.Current, long.MaxValue) : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int getrlimit(int resource, out ResourceLimit limit);

    /// <summary>
    /// The native call fills these fields by position, so their order matters.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Most;
    }
}
