namespace Zorbel.Dev;

/// <summary>Keeps the links that the game opens, and answers the file dialog with what it was given.</summary>
public sealed class HeadlessShell : ISystemShell
{
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>The file that the player picks; null cancels the dialog.</summary>
    public string? ImageToPick { get; set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public Task<string?> PickImage() => Task.FromResult(ImageToPick);
}
