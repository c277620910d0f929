using static Vumo.HomeEventBase;

namespace Vumo;

/// <summary>The home strip: two columns of widgets and the passes in which they enter, count up, pop up and idle.</summary>
public sealed class HomeEventController : Component
{
    private const int MostAtFullSize = 5;
    private const float CrowdedScale = 0.9f;

    /// <summary>The invitations and tours that one visit brings; the invitations beyond wait, in turn, for the next visits.</summary>
    public const int MostInvitationsAVisit = 2;

    private List<HomeEventBase> _eventWidgets = [];
    private float _widgetScale = 1;

    public int WidgetHeight { get; set; } = 120;

    public int TopPadding { get; set; } = 80;

    public int OffsetX { get; set; } = 295;

    public int SpacingY { get; set; } = 30;

    /// <summary>Walks a copy, so that a widget may go while a pass is under way.</summary>
    private IEnumerable<HomeEventBase> PresentWidgets => _eventWidgets.ToArray().Where(widget => widget.IsAlive());

    public void SetupWidgets(List<HomeEventBase> widgets)
    {
        _eventWidgets = widgets;
        foreach (var widget in PresentWidgets)
        {
            if (widget.Node.Parent != Node)
                widget.Node.SetParent(Node, keepWorld: true);
            widget.OnDestroyEvent += OnWidgetDestory;
        }
        Relayout();
    }

    public void SortWidgets()
    {
        _eventWidgets.RemoveAll(widget => !widget.IsAlive());
        _eventWidgets.Sort((a, b) => a.Priority.CompareTo(b.Priority));
    }

    public void Relayout()
    {
        SortWidgets();
        var columns = _eventWidgets.OrderBy(widget => widget.PositionIndex).ToLookup(widget => widget.Direction);
        var isCrowded = ScreenHelper.IsShortScreen && columns.Any(column => column.Count() > MostAtFullSize);
        _widgetScale = isCrowded ? CrowdedScale : 1;

        foreach (var (index, widget) in columns.SelectMany(column => column.Index()))
            widget.Node.Scaled(_widgetScale).Anchor(0.5f, 1).AnchoredPosition = GetWidgetPosition(
                widget.Direction,
                index
            );
    }

    public Vector2 GetWidgetPosition(SideDirection side, int index)
    {
        var step = (int)(_widgetScale * WidgetHeight + SpacingY);
        return new Vector2(side == SideDirection.Left ? -OffsetX : OffsetX, -(TopPadding + index * step));
    }

    public async Task PlayEnterAnimation()
    {
        Node.Faded(1);
        foreach (var widget in PresentWidgets)
            widget.Node.Faded(0);
        foreach (var widget in PresentWidgets)
        {
            _ = widget.PlayEnterAnimation(0);
            await Wait.Seconds(0.04f, Lifetime);
        }
    }

    public Task PlayAddAnimation() =>
        Task.WhenAll(PresentWidgets.Select(widget => UnlessGone(widget, widget.PlayAddAnimation)));

    public async Task ShowPopupDialog()
    {
        SortWidgets();
        var invitations = 0;
        foreach (var widget in PresentWidgets)
        {
            var due = widget.DuePopup();
            if (due == PopupDue.Invitation && invitations >= MostInvitationsAVisit)
                continue;
            await UnlessGone(widget, widget.ShowPopupDialog);
            if (due != PopupDue.OwnRule)
                invitations++;
        }
        // A player who has left the game alone is not called on again and again.
        CallEvery(
            1,
            10,
            () =>
            {
                if (!Input.IsLeftAlone)
                    PlayIdleAnimation().Forget();
            }
        );
    }

    public async Task PlayIdleAnimation()
    {
        foreach (var widget in PresentWidgets)
        {
            if (widget.PlayIdleAnimation())
                await Wait.Seconds(0.3f, Lifetime);
        }
    }

    protected override void OnCreated() => Node.Faded(0);

    /// <summary>A widget that goes in the middle of its turn ends only that turn, not the pass.</summary>
    private async Task UnlessGone(HomeEventBase widget, Func<Task> turn)
    {
        try
        {
            await turn();
        }
        catch (OperationCanceledException) when (widget.Lifetime.IsCancellationRequested) { }
        Lifetime.ThrowIfCancellationRequested();
    }

    private void OnWidgetDestory(HomeEventBase widget)
    {
        if (!this.IsAlive())
            return;
        _eventWidgets.Remove(widget);
        Relayout();
    }
}
