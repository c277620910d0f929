using System.Diagnostics;

namespace Zorbel.Dev;

/// <summary>
/// Starts a program that ends with the bench however the bench ends, killed outright included: the kernel kills it
/// once its parent is gone. The kernel may take the parent to be the thread that started it, so the bench starts these
/// on its main thread, and never on a pool's, which the pool retires when idle.
/// </summary>
internal static class Tethered
{
    // Sets the signal that the kernel sends a process when its parent ends, and runs the program in its place.
    private const string Tether = "setpriv";

    public static Process Start(ProcessStartInfo start)
    {
        // Without the tether, or without the program, the start goes as it would, and fails as it would.
        if (OperatingSystem.IsLinux() && OnPath(Tether) is { } tether && OnPath(start.FileName) is { } program)
        {
            string[] tethering = ["--pdeathsig", "KILL", "--", program];
            for (var i = 0; i < tethering.Length; i++)
                start.ArgumentList.Insert(i, tethering[i]);
            start.FileName = tether;
        }
        return Process.Start(start)!;
    }

    private static string? OnPath(string program) =>
        program.Contains('/')
            ? program
            : (Environment.GetEnvironmentVariable("PATH") ?? "")
                .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
                .Select(folder => Path.Combine(folder, program))
                .FirstOrDefault(File.Exists);
}
