using System.Text;

namespace Zorbel.Engine;

/// <summary>
/// A text log of bounded size that only its owner can read: when it is full it becomes NAME.old and a new one begins.
/// </summary>
public sealed class RollingLog(string fullPath, long maxBytes = 1 << 20)
{
    private readonly Lock _gate = new();
    private bool _isRestricted;

    /// <summary>Adds a line. A log that cannot be written must never stop the game, so a failure only gives false.</summary>
    public bool Append(string line)
    {
        lock (_gate)
        {
            try
            {
                RestrictOnce();
                var bytes = Encoding.UTF8.GetBytes(line + "\n");
                if (new FileInfo(fullPath) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                    file.MoveTo(fullPath + ".old", overwrite: true);
                using var stream = OwnerOnly.Open(fullPath, FileMode.Append);
                stream.Write(bytes);
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    // Logs that an older build left readable to everyone may hold what the player alone should see.
    private void RestrictOnce()
    {
        if (_isRestricted)
            return;
        _isRestricted = true;
        OwnerOnly.Restrict(fullPath);
        OwnerOnly.Restrict(fullPath + ".old");
    }
}
