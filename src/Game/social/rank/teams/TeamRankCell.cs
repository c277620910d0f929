using Kelpo.Scripts;
using Vumo.Team;

namespace Vumo.Rank;

/// <summary>A team's row: place, crest, name, members of capacity and score; the own team's row is warm.</summary>
public sealed partial class TeamRankCell : RankCell
{
    public const string PATH = "Vumo/Rank/Prefabs/TeamRankCell";
    public const float HEIGHT = 132;

    /// <summary>
    /// The one size of every team's name: a long one of several words on two lines, and a single word too long for the
    /// row cut with an ellipsis, since a second line would split it.
    /// </summary>
    private const float NameSize = 32;

    private TeamLogo _logo = null!;
    private OutsideText _name = null!;
    private Text _capacity = null!;
    private Text _labelBgText = null!;
    private Text _scores = null!;
    private Text _scoresNumber = null!;
    private Button _viewBtn = null!;
    private TeamRankData? _teamRankData;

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
        _name.Label.Style = _name.Label.Style with { Wrap = data.Name.Trim().Any(char.IsWhiteSpace) };
        _name.Words = data.Name;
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

    protected override void OnStart() => _viewBtn.Clicked += () => OnViewTeam?.Invoke(this);
}
