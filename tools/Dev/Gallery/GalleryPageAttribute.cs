namespace Zorbel.Dev;

/// <summary>
/// Marks a static method as a page of the gallery. It may take a <see cref="Stage"/>, and returns nothing, a task,
/// a node to show, or a table of <see cref="Page"/> variants (which is read before any game is booted).
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class GalleryPageAttribute(string name) : Attribute
{
    /// <summary>"Feature/Name".</summary>
    public string Name { get; } = name;

    /// <summary>The level number to be played next; 0 leaves it to the command line.</summary>
    public int Level { get; set; }

    public bool Notch { get; set; }

    public string? Language { get; set; }

    /// <summary>A scene to open before the page runs, in place of the plain backdrop.</summary>
    public string? Scene { get; set; }

    /// <summary>Settings to start with, each as "KEY=VALUE".</summary>
    public string[] Settings { get; set; } = [];

    /// <summary>
    /// Whether the game's own server holds its made-up players and teams. Without them a page's game boots in a
    /// fraction of the time, which counts when every page is shown in every language.
    /// </summary>
    public bool World { get; set; }

    /// <summary>Parts of the errors that the page makes the game log on purpose, which the audit lets pass.</summary>
    public string[] Tolerates { get; set; } = [];
}
