using Kelpo.Scripts;
using Kelpo.UI;
using Vumo.Profile;

namespace Vumo.Team;

/// <summary>
/// A member row of a team's info dialog: place, picture, name, lives given and level; medals for the first three, a
/// crown for the leader, and the VIP look for a pass holder. The player's own row is gold and shows the account's
/// name, picture and level as they are now.
/// </summary>
public sealed partial class TeamMemberCell : TableViewCell
{
    public const string PATH = "Vumo/Team/Prefabs/TeamMemberCell";

    private const float LeaderNameY = 18;

    private static readonly Palette Own = new(0x5B1600, 0xA15205, 0xFFFFFF);
    private static readonly Palette Other = new(0x031436, 0x1E507F, 0xEDF5FF);

    private CanvasGroup _canvasGroup = null!;
    private Image _bg = null!;
    private Image _rank = null!;
    private Text _rankNumber = null!;
    private Particles _medalLight = null!;
    private Avatar _avatar = null!;
    private Text _name = null!;
    private Image _labelBg = null!;
    private Text _helps = null!;
    private Text _helpsNumber = null!;
    private Text _levels = null!;
    private Text _levelsNumber = null!;
    private Image _leaderImg = null!;
    private Text _leaderText = null!;
    private TeamMember _teamMember = null!;

    public event Action<TeamMemberCell>? OnClickMember;

    public TeamRowArt RowArt { get; private set; } = null!;

    public TeamMember TeamMember => _teamMember;

    public static bool IsPassVIP(bool isSelf, TeamMember teamMember) =>
        Managers.Pass.OrNull() is { } pass && (isSelf ? pass.IsVip() : teamMember.PassVip);

    public void Init(TeamMember teamMember, int rank, bool isSelf)
    {
        _teamMember = teamMember;
        _bg.Sprite = RowArt.Row(isSelf);
        _labelBg.Sprite = RowArt.Plate(isSelf);

        _rankNumber.Node.SetActive(!RowArt.ShowPlace(_rank, _medalLight, rank, isSelf));
        _rankNumber.Value = Decimal(rank + 1);

        _avatar.SetAvatar(isSelf ? Managers.Account.GetAvatar() : teamMember.Avatar);
        _name.Node.Require<OutsideText>().Words = isSelf ? Managers.Account.GetName() : teamMember.Name;
        _helpsNumber.Value = Decimal(teamMember.Helps);
        _levelsNumber.Value = Decimal(isSelf ? Managers.Team.GetUserLevel() : teamMember.Level);

        var palette = isSelf ? Own : Other;
        _name.Style = _name.Style.Outlined(palette.Outline) with { Color = Color.White };
        foreach (var label in new[] { _helps, _levels })
            label.Style = label.Style with { Color = palette.Label };
        // On the row itself, beside the crown, it is written as the name is.
        _leaderText.Style = _leaderText.Style.Outlined(palette.Outline) with
        {
            Color = Color.White,
        };
        _leaderImg.Color = Color.White;
        _helpsNumber.Style = _helpsNumber.Style with { Color = palette.Value };
        _levelsNumber.Style = _levelsNumber.Style.Outlined(palette.Outline) with { Color = palette.Value };

        if (IsPassVIP(isSelf, teamMember))
            AvatarStyleHelper.SetPassVipStyle(_avatar, _name);
        else
            AvatarStyleHelper.SetDefaultStyle(_avatar, _name);

        var isLeader = teamMember.Role == TeamMemberRole.Leader;
        _name.Node.SetLocalY(isLeader ? LeaderNameY : 0);
        _leaderImg.Node.SetActive(isLeader);
        _leaderText.Node.SetActive(isLeader);
        _avatar.EnableButton(false);
    }

    /// <summary>Slides in from the right, overshoots, and settles.</summary>
    public Tween PlayEnterAnimation(float delay) => RowEntrance.SlideIn(Node, _canvasGroup, delay);

    protected override void OnStart() => _bg.Node.Require<Button>().Clicked += () => OnClickMember?.Invoke(this);

    private static string Decimal(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private readonly record struct Palette(Color Outline, Color Label, Color Value)
    {
        public Palette(int outline, int label, int value)
            : this(Color.Rgb(outline), Color.Rgb(label), Color.Rgb(value)) { }
    }
}
