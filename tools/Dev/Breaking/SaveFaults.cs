using System.Diagnostics;

namespace Zorbel.Dev;

/// <summary>What makes the game's saves fail while it runs: a full disk, and a file that cannot be replaced.</summary>
public static class SaveFaults
{
    /// <summary>As a full disk does, stops every write of the folder's files until it is disposed.</summary>
    /// <remarks>A folder in the place of a file's temporary twin makes its write fail.</remarks>
    public static IDisposable FillDisk(string folder)
    {
        var obstacles = Directory
            .GetFiles(folder)
            .Where(path => Path.GetExtension(path) is not (".log" or ".old"))
            .SelectMany(path => new[] { path + ".tmp", path + ".new.tmp" })
            .Where(path => !Path.Exists(path))
            .Select(Directory.CreateDirectory)
            .ToList();
        return new Lift(() => obstacles.ForEach(obstacle => obstacle.Delete(recursive: true)));
    }

    /// <summary>Makes a file immutable, which takes a root user on a file system that keeps the attribute.</summary>
    /// <returns>What makes it replaceable again, or null where this machine cannot lock it.</returns>
    public static IDisposable? Lock(string path)
    {
        if (!Chattr("+i", path))
            return null;
        return new Lift(() => Chattr("-i", path));
    }

    private static bool Chattr(string change, string path)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true }
            )!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private sealed class Lift(Action lift) : IDisposable
    {
        private bool _isDone;

        public void Dispose()
        {
            if (!_isDone)
                lift();
            _isDone = true;
        }
    }
}
