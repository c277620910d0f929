namespace Zorbel.Engine;

/// <summary>What only the host can ask of the operating system.</summary>
public interface ISystemShell
{
    /// <summary>Hands an address to the system's handler for it.</summary>
    void OpenLink(Uri link);

    /// <summary>Lets the user choose a PNG or JPEG file: its path, or null when none was chosen.</summary>
    Task<string?> PickImage();
}
