/*
 * Keeps the bar and the pager on the same page. Clicks come in through OnClickCell after the bar
 * has moved its own cursor, so the handler has just the pager to scroll. SwitchPage does both
 * steps itself, because the bar raises no event for a call from code. OnStart puts both on the
 * home page, which relies on OnCreated having found them.
 */
using Kelpo.UI;
using Vumo;

/// <summary>Joins the navigation bar to the home pager, and lets the game turn pages and lock the bar.</summary>
public sealed partial class NavigationController : Component
{
    public const int SHOP_PAGE_INDEX = 0;
    public const int HOME_PAGE_INDEX = 1;
    public const int TEAM_PAGE_INDEX = 2;

    private PageView _pageView = null!;
    private NavigationBar _navigationBar = null!;
    private ClickBlocker? _clickBlocker;

    public static NavigationController? Current { get; private set; }

    private Node Canvas => Node.GetInParents<Canvas>()!.Node;

    public void SwitchPage(int index)
    {
        _navigationBar.SwitchPage(index);
        OnClickNavigationCell(index);
    }

    public void EnableClick(bool isEnable) => ClickBlocker.Set(ref _clickBlocker, Node, isBlocked: !isEnable);

    protected override void OnCreated()
    {
        Current = this;
        _pageView = Canvas.Require<PageView>("PageView");
        _navigationBar = Node.Require<NavigationBar>();
    }

    protected override void OnStart()
    {
        var background = Node.Require<LineLayout>("Bg");
        // An eighth of the canvas, or half of an even quarter, cut to a whole number: 750 gives
        // 93.
        var side = (int)(Canvas.Size.X / 8);
        background.Padding = background.Padding with { Left = side, Right = side };

        _navigationBar.Init(HOME_PAGE_INDEX);
        _navigationBar.OnClickCell += OnClickNavigationCell;
        _pageView.JumpToPage(HOME_PAGE_INDEX);
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }

    private void OnClickNavigationCell(int index) => _pageView.ScrollToPage(index, 0.2f);
}
