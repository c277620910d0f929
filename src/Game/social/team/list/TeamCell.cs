using Kelpo.Scripts;
using Kelpo.UI;

namespace Vumo.Team;

/// <summary>A row of the list of teams: crest, name over its members of capacity, and the button to the team's info.</summary>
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

    private const float ViewWidth = 166;
    private const float NameLeft = -182;

    /// <summary>The name runs from the crest to the View button; the members stand under it beside their icon.</summary>
    private const float NameWidth = 310 - 14 - ViewWidth - 12 - NameLeft;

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
                            .Sized(NameWidth, 50)
                            .Pivot(0, 0.5f)
                            .At(NameLeft, 20)
                            .Into(out self._name),
                        Ui.Picture("Members", TeamRowArt.Folder + "members.png", 42, 40).At(NameLeft + 21, -26),
                        Kit.Label("Text", "", Kit.StyleOn(Hue.Blue, 30) with { Align = TextAlign.Left, Wrap = false })
                            .Sized(140, 40)
                            .Pivot(0, 0.5f)
                            .At(NameLeft + 52, -24)
                            .Into(out self._capacity),
                        Kit.Button("ViewButton", Hue.Green, new Loc(StringTables.Vumo, "Team-View"), ViewWidth, 84)
                            .Right(14)
                            .Into(out self._viewBtn)
                    )
                    .AtY(0)
            )
            .Sized(620, 132);
}
