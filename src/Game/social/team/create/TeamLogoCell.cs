/*
 * Draws one pressable crest and reports a tap with the crest it holds. The picker sets the crest
 * right after adding the cell, so the image must already be found in OnCreated, not in OnStart.
 * Which cell carries the mark is the picker's decision, made through SetSelected.
 */
using Kelpo.UI;

namespace Vumo.Team;

/// <summary>One crest of the picker, with the mark that it is the chosen one.</summary>
public sealed class TeamLogoCell : Component
{
    /// <summary>
    /// The crest gets 24 less than the tile: (132 - 24) / 160 scales it by 0.675.
    /// </summary>
    private const float CellSize = 132;

    private UrlImage _urlImage = null!;
    private Node _selectNoticy = null!;
    private string? _logo;

    public event Action<string?>? OnClickButton;

    public static Node Layout() =>
        Kit.Tile(
                "TeamLogoCell",
                Hue.Cream,
                CellSize,
                Ui.Group("UrlImage").Scaled((CellSize - 24) / 160).With<UrlImage>().NoTouch(),
                Ui.Picture("Selected", "Team/Sprites/crest_selected.png", CellSize + 12).NoTouch().Hidden()
            )
            .Pressable()
            .With<TeamLogoCell>();

    /// <summary>
    /// Unlike TeamLogo, this puts no built-in crest in place of an empty one.
    /// </summary>
    public void SetLogo(string? logo)
    {
        if (logo == _logo)
            return;
        _logo = logo;
        _urlImage.SetUrlSpriteAsync(logo, nativeSize: true).Forget();
    }

    public string? GetLogo() => _logo;

    public void SetSelected(bool isSelect) => _selectNoticy.SetActive(isSelect);

    protected override void OnCreated() =>
        (_urlImage, _selectNoticy) = (Node.Require<UrlImage>("UrlImage"), Node["Selected"]);

    protected override void OnStart() => Node.Require<Button>().Clicked += () => OnClickButton?.Invoke(_logo);
}
