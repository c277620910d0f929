/*
 * Shows a crest at a chosen size and remembers which one it is, loading an image only when SetLogo
 * brings a different one.
 */
using Kelpo.UI;

namespace Vumo.Team;

/// <summary>A team's crest; a team without one shows the first built-in crest.</summary>
public sealed class TeamLogo : Component
{
    /// <summary>
    /// The side taken for a crest at native size: Layout(150) scales it by 150 / 160 = 0.9375.
    /// </summary>
    private const float CrestSize = 160;

    private string? _logo;

    public static Node Layout(float size) =>
        Ui.Group("Logo", Ui.Group("UrlImage").Scaled(size / CrestSize).With<UrlImage>()).Sized(size).With<TeamLogo>();

    public void SetLogo(string? logo)
    {
        if (string.IsNullOrEmpty(logo))
            logo = Managers.Team.GetBuiltinLogoUrls().FirstOrDefault() ?? "";
        // The fallback is already applied here, so an empty crest set twice loads once.
        if (logo == _logo)
            return;
        _logo = logo;
        Node.Require<UrlImage>("UrlImage").SetUrlSpriteAsync(logo, nativeSize: true).Forget();
    }

    public string? GetLogo() => _logo;
}
