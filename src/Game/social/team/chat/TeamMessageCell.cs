using Kelpo.Scripts;
using Vumo.Profile;

/// <summary>
/// A chat text of the team: the author's picture and name (with the VIP look for a pass holder), its age and the
/// text, letter for letter. It sets its own height from the text's lines, and marks the player's own text that did
/// not reach the server.
/// </summary>
public sealed partial class TeamMessageCell : Component
{
    private const float LineHeight = 43.65f;
    private const float BubbleChrome = 104;
    private const float Gap = 12;

    private OutsideText? _name;
    private Text? _time;
    private OutsideText? _desc;
    private Avatar? _avatar;
    private Node? _notSent;
    private int _shown;

    /// <summary>False until the cell has set its height once; true from then on.</summary>
    public bool IsUpdatedHeight { get; private set; }

    /// <summary>The text shown is the player's own.</summary>
    public bool IsSelf { get; private set; }

    public TeamMessageLog? Message { get; private set; }

    /// <summary>The height of a cell whose text takes this many lines.</summary>
    public static float HeightFor(int lines) => lines * LineHeight + BubbleChrome + Gap;

    public static bool IsPassVip(bool isSelf, TeamMember? author) =>
        Managers.Pass.OrNull() is { } pass && (isSelf ? pass.IsVip() : author?.PassVip == true);

    public void Init(TeamMessageLog teamMessageLog)
    {
        Message = teamMessageLog;
        var author = teamMessageLog.Operator;
        IsSelf = author?.Id == Managers.Team.GetMyTeamMemberId();

        _name?.Words = IsSelf ? Managers.Account.GetName() : author?.Name ?? "";
        _avatar?.SetAvatar(IsSelf ? Managers.Account.GetAvatar() : author?.Avatar ?? "");
        if (_avatar is not null && _name is not null)
        {
            if (IsPassVip(IsSelf))
                AvatarStyleHelper.SetPassVipStyle(_avatar, _name.Label);
            else
                AvatarStyleHelper.SetDefaultStyle(_avatar, _name.Label);
        }
        _desc?.Words = teamMessageLog.Text ?? "";
        _time?.Value = TimeFormatter.FormatUtcTimeAgo(teamMessageLog.CreateAt);
        UpdateHeight().Forget();
    }

    public bool IsPassVip(bool isSelf) => IsPassVip(isSelf, Message?.Operator);

    /// <summary>Sets the height one frame later, once the text has been laid out.</summary>
    public async Task UpdateHeight()
    {
        var shown = ++_shown;
        await Wait.Frames(1, Lifetime);
        // A later text took the cell meanwhile; its own update decides.
        if (shown != _shown)
            return;
        if (_desc is not null)
            Node.Size = Node.Size with { Y = HeightFor(_desc.Label.LineCount) };
        IsUpdatedHeight = true;
    }

    // A text is marked failed by the service once its post is refused, after the cell has drawn it as being sent.
    protected override void OnFrame() => _notSent?.SetActive(Message?.Status == TeamMessageStatus.Failed);

    protected override void OnCreated()
    {
        _name = Node.Find("Bubble/Name")?.Get<OutsideText>();
        _time = Node.Find("Bubble/Time")?.Get<Text>();
        _desc = Node.Find("Bubble/Desc")?.Get<OutsideText>();
        _avatar = Node.Find("Avatar")?.Get<Avatar>();
        _notSent = Node.Find("NotSent");
    }
}
