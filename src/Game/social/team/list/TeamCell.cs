using Kelpo.Scripts;
using Kelpo.UI;

namespace Vumo.Team;

/// <summary>A row of the list of teams: crest, name, members of capacity and the button to the team's info.</summary>
public sealed class TeamCell : TableViewCell
{
    public const string PATH = "Vumo/Team/Prefabs/TeamCell";

    private OutsideText _name = null!;
    private TeamLogo _logo = null!;
    private Text _capacity = null!;
    private Button _viewBtn = null!;
    private TeamInfo? _teamInfo;
    private TextStyle? _fullNameStyle;

    public event Action<TeamInfo>? OnViewTeam;

    /// <summary>The name's style as laid out, before a list set it at one size.</summary>
    private TextStyle FullNameStyle => _fullNameStyle ??= _name.Label.Style;

    /// <summary>The least of the sizes at which these names fit a row: a list shows all its names at that one size.</summary>
    public float NameSizeFor(IEnumerable<string> names)
    {
        _name.Label.Style = FullNameStyle;
        var sizes = names.Select(name =>
        {
            _name.Words = name;
            return _name.Label.FittedSize;
        });
        return sizes.DefaultIfEmpty(FullNameStyle.Size).Min();
    }

    public void Init(TeamInfo info, float nameSize)
    {
        _teamInfo = info;
        _name.Label.Style = FullNameStyle.FixedAt(nameSize);
        _name.Words = info.Name;
        _logo.SetLogo(info.Logo);
        _capacity.Value = TeamFacts.Capacity(info);
    }

    public void OnClickViewButton()
    {
        if (_teamInfo is not null)
            OnViewTeam?.Invoke(_teamInfo);
    }

    protected override void OnStart() => _viewBtn.Clicked += OnClickViewButton;

    [Template(PATH)]
    internal static Node Layout(TeamCell self) =>
        Ui.Group(
                "TeamCell",
                Kit.Card(
                        "Bg",
                        Hue.Blue,
                        620,
                        122,
                        TeamLogo.Layout(100).Left(14).Into(out self._logo),
                        AvatarStyleHelper
                            .NameLabel("Name", 38, TextAlign.Left)
                            .Sized(200, 56)
                            .At(-80, 0)
                            .Into(out self._name),
                        Kit.DarkPlate(
                                "LabelBg",
                                110,
                                50,
                                Kit.Title("Text", "", 30).Sized(96, 44).Into(out self._capacity)
                            )
                            .At(98, 0),
                        Kit.Button("ViewButton", Hue.Green, new Loc(StringTables.Vumo, "Team-View"), 130, 84)
                            .Right(14)
                            .Into(out self._viewBtn)
                    )
                    .AtY(0)
            )
            .Sized(620, 132);
}
