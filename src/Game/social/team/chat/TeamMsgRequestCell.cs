using Kelpo.Scripts;
using Vumo.Profile;

namespace Vumo.Team;

/// <summary>
/// A member's request for lives: picture, name, a heart bar of the helps of its capacity and, on a team mate's
/// request, a green Help button that greys once the player has helped. A request that is full removes its own cell.
/// </summary>
public sealed partial class TeamMsgRequestCell : Component
{
    public const string PATH_SELF = "Vumo/Team/Prefabs/SelfAskLiveCell";
    public const string PATH_TEAMMATE = "Vumo/Team/Prefabs/TeammateAskLiveCell";

    private static readonly Color HelpedOutline = Color.Rgb(0x282828);
    private static readonly Color HelpOutline = Color.Rgb(0x071E02);

    private Avatar _avatar = null!;
    private Text _name = null!;
    private ProgressBar _progressBar = null!;
    private Button _helpBtn = null!;
    private Text _helpBtnText = null!;
    private TeamLifeRequest? _lifeRequest;
    private bool _isHelped;

    public event Action<TeamMsgRequestCell>? OnHelpRequest;

    public bool IsSelf { get; set; }

    public TeamLifeRequest LifeRequest => _lifeRequest!;

    /// <summary>The most helps a request takes: as many lives as its asker can hold.</summary>
    public static int CapacityFor(bool isVip) =>
        isVip ? BaseHeartManager.PASS_VIP_MAX_HEART : BaseHeartManager.DEFAULT_MAX_HEART;

    public void Init(TeamLifeRequest lifeRequest)
    {
        _lifeRequest = lifeRequest;
        var myId = Managers.Team.GetMyTeamMemberId();
        IsSelf = myId == lifeRequest.Operator?.Id;
        // A request read without its content was helped by nobody yet.
        var helps = lifeRequest.HelpedBy?.Count ?? 0;
        var isVip = IsPassVip(IsSelf);
        var capacity = CapacityFor(isVip);
        if (helps >= capacity)
        {
            Node.Destroy();
            return;
        }
        _progressBar.SetPercent(helps, capacity);
        if (isVip)
            AvatarStyleHelper.SetPassVipStyle(_avatar, _name);
        else
            AvatarStyleHelper.SetDefaultStyle(_avatar, _name);

        if (IsSelf)
        {
            _name.Node.Require<OutsideText>().Words = Managers.Account.GetName();
            _avatar.SetAvatar(Managers.Account.GetAvatar());
            _helpBtn.Node.SetActive(false);
            return;
        }
        _name.Node.Require<OutsideText>().Words = lifeRequest.Operator?.Name ?? "";
        _avatar.SetAvatar(lifeRequest.Operator?.Avatar ?? "");
        _isHelped = lifeRequest.HelpedBy?.Contains(myId) == true;
        _helpBtn.Node.SetActive(true);
        _helpBtn.Interactable = !_isHelped;
        ShowHelpButton(_isHelped);
    }

    public bool IsPassVip(bool isSelf) =>
        Managers.Pass.OrNull() is { } pass && (isSelf ? pass.IsVip() : _lifeRequest?.Operator?.PassVip == true);

    public Vector3 GetHelpButtonPos() => _helpBtn.Node.Position;

    public void OnClickHelpButton() => OnHelpRequest?.Invoke(this);

    protected override void OnCreated()
    {
        _avatar = Node.Require<Avatar>("Avatar");
        _name = Node.Require<Text>("Bubble/Title/Name");
        _progressBar = Node.Require<ProgressBar>("Bubble/Progress");
        _helpBtn = Node.Require<Button>("Bubble/HelpButton");
        _helpBtnText = _helpBtn.Node.Require<Text>("Content/Text");
    }

    protected override void OnStart() => _helpBtn.Clicked += OnClickHelpButton;

    private void ShowHelpButton(bool isHelped)
    {
        _helpBtn.Node.Require<Image>().Sprite = Assets.Get<Sprite>((isHelped ? Hue.Grey : Hue.Green).Picture("button"));
        _helpBtnText.Style = _helpBtnText.Style.Outlined(isHelped ? HelpedOutline : HelpOutline);
        _helpBtnText.Node.SetLocalizedString(StringTables.Vumo, isHelped ? "Team-Helped" : "Team-Help");
    }
}
