/*
 * Moves one shared bubble to the row that the leader taps, and hides it on a second tap or when
 * the list scrolls. _selectedCell carries the chosen row from OnClickTeamMember to
 * OnClickKickOutButton, which opens the dialog for its member. Showing and hiding animate the same
 * node, so each first stops whatever still runs on it.
 */
namespace Vumo.Team;

// The leader's kick-out bubble beside a member row of the own team.
public sealed partial class TeamInfoDialogContent
{
    private const float BubbleBelowRow = 130;
    private const float BubbleAboveRow = 20;

    private Node _kickOutBg = null!;
    private Button _kickOutBtn = null!;
    private Node _kickOutArrow = null!;
    private TeamMemberCell? _selectedCell;

    /// <summary>Rows above this line of the dialog get the bubble below them, the others above.</summary>
    private static float HighRowLine => Screen.DesignHeight * 0.5f - 640;

    public Tween ShowKickOutButton(Vector3 localPos)
    {
        // A hide still running would end by switching the bubble off, so it is stopped before the
        // bubble shows.
        _kickOutBg.KillTweens();
        _kickOutBg.SetActive(true);
        _kickOutBg.LocalPosition = localPos;
        _kickOutBg.LocalScale = new Vector3(0.4f);
        return new Sequence(_kickOutBg)
            .Append(_kickOutBg.TweenScale(1.2f, 0.08f))
            .Append(_kickOutBg.TweenScale(1, 0.08f));
    }

    public Tween HideKickOutButton()
    {
        _kickOutBg.KillTweens();
        return new Sequence(_kickOutBg)
            .Append(_kickOutBg.TweenScale(1.2f, 0.08f))
            .Append(_kickOutBg.TweenScale(0.4f, 0.08f))
            .Then(() => _kickOutBg.SetActive(false));
    }

    private void HideKickOutNow()
    {
        _selectedCell = null;
        _kickOutBg.KillTweens();
        _kickOutBg.SetActive(false);
    }

    private void OnClickTeamMember(TeamMemberCell cell)
    {
        // The info dialog also shows other teams, whose members are not the leader's to remove.
        if (!_isLeader || !IsOwnTeam())
            return;

        if (cell.TeamMember.Id == Teams.GetMyTeamMemberId())
        {
            HideIfShown();
            return;
        }
        if (cell == _selectedCell)
        {
            _selectedCell = null;
            HideIfShown();
            return;
        }

        _selectedCell = cell;
        // The row's position is turned into the dialog's space, where Y grows upwards. A high row
        // at 300 puts the bubble at 300 - 130 = 170, a low one at -300 puts it at -280. The arrow
        // goes to the bubble's edge that faces the row and is flipped when that is the lower edge.
        var row = Node.ToLocal(cell.Node.Position);
        var isHigh = row.Y > HighRowLine;
        var at = new Vector3(row.X, row.Y + (isHigh ? -BubbleBelowRow : BubbleAboveRow), 0);
        _kickOutArrow.Anchor(0.5f, isHigh ? 1 : 0);
        _kickOutArrow.AnchoredPosition = new Vector2(0, isHigh ? 5 : 2);
        _kickOutArrow.LocalScale = new Vector3(1, isHigh ? 1 : -1, 1);

        // An open bubble shrinks away at the old row before it grows at the new one.
        if (_kickOutBg.IsActive)
            HideKickOutButton().Then(() => ShowKickOutButton(at));
        else
            ShowKickOutButton(at);
    }

    private void HideIfShown()
    {
        if (_kickOutBg.IsActive)
            HideKickOutButton();
    }

    private void OnScrollViewChanged()
    {
        // The bubble does not follow its row, so scrolling hides it. The first change clears the
        // selection and later ones return here, which keeps them from restarting the hide
        // animation.
        if (_selectedCell is null)
            return;
        _selectedCell = null;
        HideIfShown();
    }

    private void OnClickKickOutButton()
    {
        if (_selectedCell?.TeamMember is { } member)
            ShowKickOutDialog(member).Forget();
    }
}
