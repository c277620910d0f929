namespace Zorbel.Dev;

/// <summary>One picture of the gallery: how the game is started for it and what is then put on the stage.</summary>
public sealed record Page(string Name, Func<Stage, Task> Build)
{
    public Page(string name, Action<Stage> build)
        : this(
            name,
            stage =>
            {
                build(stage);
                return Task.CompletedTask;
            }
        ) { }

    /// <inheritdoc cref="GalleryPageAttribute.Level"/>
    public int Level { get; init; }

    public bool Notch { get; init; }

    public string? Language { get; init; }

    /// <inheritdoc cref="GalleryPageAttribute.Scene"/>
    public string? Scene { get; init; }

    /// <inheritdoc cref="GalleryPageAttribute.Settings"/>
    public string[] Settings { get; init; } = [];

    /// <inheritdoc cref="GalleryPageAttribute.World"/>
    public bool World { get; init; }

    /// <inheritdoc cref="GalleryPageAttribute.Tolerates"/>
    public string[] Tolerates { get; init; } = [];

    /// <summary>The command line's options with this page's own on top.</summary>
    public RunOptions Apply(RunOptions options) =>
        options.WithSettings(Settings) with
        {
            Level = Level > 0 ? Level : options.Level,
            Notch = Notch || options.Notch,
            Language = Language ?? options.Language,
            ServerStartsEmpty = options.ServerStartsEmpty ?? !World,
        };
}
