using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>The data folder that was asked for, or else a temporary one that goes away with the run.</summary>
public sealed class RunFolder(string? wanted) : IDisposable
{
    public string Path { get; } = DataFolder.Prepare(wanted ?? Directory.CreateTempSubdirectory("zorbel-").FullName);

    public void Dispose()
    {
        if (wanted is null && Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
