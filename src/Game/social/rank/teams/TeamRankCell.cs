using Kelpo.Scripts;
using Vumo.Team;

namespace Vumo.Rank;

/// <summary>A team's row: place, crest, name, members of capacity and score; the own team's row is warm.</summary>
public sealed partial class TeamRankCell : RankCell
{
    public const string PATH = "Vumo/Rank/Prefabs/TeamRankCell";
    public const float HEIGHT = 132;

    private TeamLogo _logo = null!;
    private OutsideText _name = null!;
    private Text _capacity = null!;
    private Text _labelBgText = null!;
    private Text _scores = null!;
    private Text _scoresNumber = null!;
    private Button _viewBtn = null!;
    private TeamRankData? _teamRankData;
    private TextStyle? _rowNameStyle;

    /// <summary>Raised when the row is tapped.</summary>
    public event Action<TeamRankCell>? OnViewTeam;

    public TeamRankData? TeamRankData => _teamRankData;

    public void Init(TeamRankData? data, bool isSelf)
    {
        if (data is null)
            return;

        _teamRankData = data;
        ShowPlace(data.Rank, isSelf);
        _logo.SetLogo(data.Logo);
        ShowName(data.Name);
        _labelBgText.Value = TeamFacts.Capacity(data);
        _scoresNumber.Value = Decimal(data.Score);

        var palette = isSelf ? Own : Other;
        var name = _name.Label;
        name.Style = name.Style.Outlined(palette.Outline) with { Color = palette.Name };
        _labelBgText.Style = _labelBgText.Style.Outlined(palette.Outline) with { Color = palette.Value };
        foreach (var label in new[] { _capacity, _scores })
            label.Style = label.Style with { Color = palette.Label };
        _scoresNumber.Style = _scoresNumber.Style.Outlined(palette.Outline) with { Color = palette.Value };
    }

    /// <summary>
    /// The name on one line where it fits there at the floor of rows or larger, else on the two lines that a long name
    /// takes before it would shrink below that floor.
    /// </summary>
    private void ShowName(string name)
    {
        var label = _name.Label;
        var twoLines = _rowNameStyle ??= label.Style;
        var oneLine = twoLines with { Wrap = false, MinSize = 1 };
        label.Style = oneLine;
        _name.Words = name;
        var fitted = label.FittedSize;
        label.Style = fitted >= AvatarStyleHelper.RowNameFloor ? oneLine.FixedAt(fitted) : twoLines;
    }

    protected override void OnStart() => _viewBtn.Clicked += () => OnViewTeam?.Invoke(this);
}
