using System.Text;

namespace Zorbel.Engine;

/// <summary>A text log of bounded size: when it is full it becomes NAME.old and a new one begins.</summary>
public sealed class RollingLog(string fullPath, long maxBytes = 1 << 20)
{
    private readonly Lock _gate = new();

    /// <summary>Adds a line. A log that cannot be written must never stop the game, so a failure only gives false.</summary>
    public bool Append(string line)
    {
        lock (_gate)
        {
            try
            {
                var bytes = Encoding.UTF8.GetBytes(line + "\n");
                if (new FileInfo(fullPath) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                    file.MoveTo(fullPath + ".old", overwrite: true);
                File.AppendAllBytes(fullPath, bytes);
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
