using Kelpo.Scripts;

namespace Vumo.Rank;

// The "View" bubble beside another team's row.
public sealed partial class TeamRankContent
{
    private const float BubbleBelowRow = 130;
    private const float BubbleAboveRow = 20;

    private Node _viewBg = null!;
    private Button _viewBtn = null!;
    private Node _viewArrow = null!;
    private TeamRankCell? _selectedCell;

    /// <summary>The row whose bubble is open, or null.</summary>
    public TeamRankCell? SelectedCell => _selectedCell;

    public bool IsViewButtonShown => _viewBg.IsActive;

    /// <summary>Rows above this line of the content get the bubble below them, the others above.</summary>
    private static float HighRowLine => Screen.DesignHeight * 0.5f - 640;

    public void OnClickViewTeam(TeamRankCell cell)
    {
        if (IsOwnTeam(cell.TeamRankData))
        {
            HideViewButton();
            return;
        }
        if (cell == _selectedCell)
        {
            _selectedCell = null;
            HideViewButton();
            return;
        }

        _selectedCell = cell;
        var row = Node.ToLocal(cell.Node.Position);
        var isHigh = row.Y > HighRowLine;
        var at = new Vector3(row.X, row.Y + (isHigh ? -BubbleBelowRow : BubbleAboveRow), row.Z);
        _viewArrow.Anchor(0.5f, isHigh ? 1 : 0);
        _viewArrow.AnchoredPosition = new Vector2(0, isHigh ? 5 : 2);
        _viewArrow.LocalScale = new Vector3(1, isHigh ? 1 : -1, 1);

        if (_viewBg.IsActive)
            HideViewButton().Then(() => ShowViewButton(at));
        else
            ShowViewButton(at);
    }

    public void OnClickViewButton()
    {
        if (_selectedCell?.TeamRankData is not { } team)
            return;
        ShowTeamInfoDialog(team).Forget();
        _selectedCell = null;
        HideViewButton();
    }

    public Tween ShowViewButton(Vector3 localPos)
    {
        _viewBg.KillTweens();
        _viewBg.SetActive(true);
        _viewBg.LocalScale = new Vector3(0.4f);
        _viewBg.LocalPosition = localPos;
        return new Sequence(_viewBg).Append(_viewBg.TweenScale(1.2f, 0.08f)).Append(_viewBg.TweenScale(1, 0.08f));
    }

    public Tween HideViewButton()
    {
        _viewBg.KillTweens();
        return new Sequence(_viewBg)
            .Append(_viewBg.TweenScale(1.2f, 0.08f))
            .Append(_viewBg.TweenScale(0.4f, 0.08f))
            .Then(() => _viewBg.SetActive(false));
    }
}
