namespace Zorbel.Engine;

/// <summary>The host's link opener and file dialog; without them links go nowhere and nothing is ever picked.</summary>
public static class SystemShell
{
    private static ISystemShell? Shell => World.Current.Options.Shell;

    /// <inheritdoc cref="ISystemShell.OpenLink"/>
    public static void OpenLink(Uri link) => Shell?.OpenLink(link);

    /// <inheritdoc cref="ISystemShell.PickImage"/>
    public static Task<string?> PickImage() => Background.Track(Shell?.PickImage() ?? Task.FromResult<string?>(null));
}
