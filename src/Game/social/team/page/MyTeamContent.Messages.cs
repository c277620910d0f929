using System.Globalization;
using Kelpo.Scripts;
using Kelpo.UI;

namespace Vumo.Team;

// The chat list: each reload takes its cells from the ones on show, of the same kind and side, and makes the rest.
public sealed partial class MyTeamContent
{
    public const string LogCell = TeamMsgLogCell.PATH;
    public const string TeammateAskLiveCell = TeamMsgRequestCell.PATH_TEAMMATE;
    public const string SelfAskLiveCell = TeamMsgRequestCell.PATH_SELF;
    public const string TeammateMsgCell = TeamMessageCell.PATH_TEAMMATE;
    public const string SelfMsgCell = TeamMessageCell.PATH_SELF;

    private Template? _passPurchaseCellRef;
    private List<TeamMsgLogCell> _logCells = [];
    private List<TeamMsgRequestCell> _requestCells = [];
    private List<TeamMsgBuyPassCellBase> _buyPassCells = [];
    private List<TeamMessageCell> _messageCells = [];

    // The entries on show, so that one that comes while the page is open settles in; null before the first fill.
    private HashSet<(TeamMessageType, string?, string)>? _shown;

    /// <summary>Rebuilds the chat from the team service's entries; while the page is hidden it waits to be shown.</summary>
    public async Task ReloadMsg(bool isForce, bool scrollToBottom)
    {
        await Wait.Until(() => Node.IsActiveInTree, Lifetime);
        var (_, messages) = await Teams.GetTeamMessages(isForce);
        if (messages is null || IsDestroyed)
            return;
        await ShowMessages(messages, scrollToBottom);
    }

    /// <summary>Draws the given chat in the cells of the one on show, which it reuses where it can.</summary>
    private async Task ShowMessages(List<TeamMessage> messages, bool scrollToBottom)
    {
        // From here to the swap nothing yields, so the last reload to finish decides what is shown.
        var (logs, requests, buyPass, texts) = (
            new List<TeamMsgLogCell>(),
            new List<TeamMsgRequestCell>(),
            new List<TeamMsgBuyPassCellBase>(),
            new List<TeamMessageCell>()
        );
        var place = 0;
        foreach (var message in messages)
        {
            Component? cell = message switch
            {
                TeamBuyPassLog note => Add(buyPass, GetBuyPassCell(note)),
                TeamMessageLog text => Add(texts, GetMessageCell(text)),
                TeamLog log => Add(logs, GetLogoCell(log)),
                TeamLifeRequest request => Add(requests, GetLifeRequestCell(request)),
                _ => null,
            };
            if (!cell.IsAlive())
                continue;
            cell!.Node.SiblingIndex = place++;
            if (_shown?.Contains(Identity(message)) == false)
                _ = RowEntrance.Settle(cell.Node);
        }
        _shown = [.. messages.Select(Identity)];

        foreach (var old in _logCells.Concat<Component>(_requestCells).Concat(_buyPassCells).Concat(_messageCells))
            if (old.IsAlive())
                old.Node.Destroy();
        (_logCells, _requestCells, _buyPassCells, _messageCells) = (logs, requests, buyPass, texts);
        _emptyNote.SetActive(place == 0);

        if (scrollToBottom)
        {
            await Wait.Frame(Lifetime);
            _scrollView.NormalizedPosition = 0;
        }
        await Wait.Until(() => _messageCells.TrueForAll(cell => !cell.IsAlive() || cell.IsUpdatedHeight), Lifetime);
        UiUtils.ForceRefreshLayout(_listContent);
        if (scrollToBottom)
            _scrollView.NormalizedPosition = 0;
    }

    // A text that the server has taken keeps its author and words but takes the server's time.
    private static (TeamMessageType, string?, string) Identity(TeamMessage message) =>
        (
            message.Type,
            message.Operator?.Id,
            message is TeamMessageLog text ? text.Text : message.CreateAt.Ticks.ToString(CultureInfo.InvariantCulture)
        );

    private static T? Add<T>(List<T> cells, T? cell)
        where T : Component
    {
        if (cell is not null)
            cells.Add(cell);
        return cell;
    }

    private TeamMsgBuyPassCellBase? GetBuyPassCell(TeamBuyPassLog note)
    {
        var cell = TakeFirst(_buyPassCells, _ => true);
        if (cell is null && _passPurchaseCellRef is { } template)
            cell = _listContent.AddChild(template.Build()).Get<TeamMsgBuyPassCellBase>();
        cell?.BindData(note);
        return cell;
    }

    private TeamMessageCell GetMessageCell(TeamMessageLog text)
    {
        var isSelf = IsMine(text);
        var cell =
            TakeFirst(_messageCells, cell => cell.IsAlive() && cell.IsSelf == isSelf)
            ?? Spawn<TeamMessageCell>(isSelf ? SelfMsgCell : TeammateMsgCell);
        cell.Init(text);
        return cell;
    }

    private TeamMsgLogCell GetLogoCell(TeamLog log)
    {
        var cell = TakeFirst(_logCells, cell => cell.IsAlive()) ?? Spawn<TeamMsgLogCell>(LogCell);
        cell.Init(log);
        return cell;
    }

    private TeamMsgRequestCell GetLifeRequestCell(TeamLifeRequest request)
    {
        var isSelf = IsMine(request);
        var cell = TakeFirst(_requestCells, cell => cell.IsSelf == isSelf);
        if (!cell.IsAlive())
        {
            cell = Spawn<TeamMsgRequestCell>(isSelf ? SelfAskLiveCell : TeammateAskLiveCell);
            cell.OnHelpRequest += OnHelpRequest;
        }
        // A full request removes its cell here, which still joins the new list.
        cell!.Init(request);
        return cell;
    }

    private static T? TakeFirst<T>(List<T> pool, Predicate<T> fits)
        where T : class
    {
        var index = pool.FindIndex(fits);
        if (index < 0)
            return null;
        var cell = pool[index];
        pool.RemoveAt(index);
        return cell;
    }

    private T Spawn<T>(string template)
        where T : Component => Assets.Spawn(template, _listContent).Require<T>();

    private static bool IsMine(TeamMessage message) => message.Operator?.Id == Teams.GetMyTeamMemberId();

    private async Task LoadPassPurchase()
    {
        if (Teams.GetPassPassPurchaseCellPath() is not { Length: > 0 } path)
            return;
        _passPurchaseCellRef = await AddressableUtils.AsyncLoadAs<Template>(Node, path);
    }
}
