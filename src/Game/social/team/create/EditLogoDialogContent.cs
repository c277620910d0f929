namespace Vumo.Team;

/// <summary>The crest picker: a tap on a crest chooses it and closes; closing otherwise keeps the crest as it was.</summary>
public sealed partial class EditLogoDialogContent : DialogContent
{
    public const string PATH = "Vumo/Team/Prefabs/EditLogoDialogContent";

    private readonly List<TeamLogoCell> _cells = [];
    private Node _grid = null!;
    private string? _selectedLogo;

    public event Action<string?>? OnSelectedLogo;

    /// <summary>The picker bare; the caller puts it into a dialog.</summary>
    public static async Task<EditLogoDialogContent> Show(Node? parent, string? logo)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<EditLogoDialogContent>(PATH, parent);
        content.SetSelectedLogo(logo);
        return content;
    }

    public void SetSelectedLogo(string? logo) => _selectedLogo = logo;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var logo in Managers.Team.GetBuiltinLogoUrls())
        {
            var cell = _grid.AddChild(TeamLogoCell.Layout()).Require<TeamLogoCell>();
            cell.SetLogo(logo);
            cell.OnClickButton += OnClickLogo;
            _cells.Add(cell);
        }
        UpdateLogos();
    }

    private void UpdateLogos()
    {
        foreach (var cell in _cells)
            cell.SetSelected(cell.GetLogo() == _selectedLogo);
    }

    private void OnClickLogo(string? logo)
    {
        _selectedLogo = logo;
        UpdateLogos();
        OnSelectedLogo?.Invoke(logo);
        Dismiss(RESULT_CLOSE);
    }
}
