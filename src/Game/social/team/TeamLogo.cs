/*
 * Layout builds the node whose UrlImage child SetLogo later finds by name and fills.
 */
using Kelpo.UI;

namespace Vumo.Team;

/// <summary>A team's crest.</summary>
public sealed class TeamLogo : Component
{
    private const float CrestSize = 160;

    /// <summary>
    /// A size of 80 scales the picture by 80 / 160 = 0.5.
    /// </summary>
    public static Node Layout(float size) =>
        Ui.Group("Logo", Ui.Group("UrlImage").Scaled(size / CrestSize).With<UrlImage>()).Sized(size).With<TeamLogo>();

    public void SetLogo(string? url) =>
        Node.Require<UrlImage>("UrlImage").SetUrlSpriteAsync(url, nativeSize: true).Forget();
}
