namespace Zorbel.Desktop;

/// <summary>The base address of a game server, as the command line or the settings give it.</summary>
internal static class ServerAddress
{
    public const string Form = "an http or https address ending in /api/";

    /// <summary>Null for a text of any other form.</summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
        && address.AbsoluteUri.EndsWith("/api/", StringComparison.Ordinal)
            ? address
            : null;
}
