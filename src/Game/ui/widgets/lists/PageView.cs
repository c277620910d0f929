namespace Kelpo.UI;

/// <summary>Pages side by side, one viewport wide each, that a drag snaps between.</summary>
public sealed class PageView : Component, IDragHandler
{
    private readonly List<PageViewCell> _pageViewCells = [];
    private int _currPageIndex;

    /// <summary>When false a drag leaves the pages wherever it ends.</summary>
    public bool Interactable { get; set; } = true;

    public float BounceBackTime { get; set; } = 0.2f;

    /// <summary>The finger's travel, in screen pixels, that counts as a swipe.</summary>
    public float PageSwipeThreshold { get; set; } = 150;

    public ScrollView ScrollRect => field ??= Node.Require<ScrollView>();

    private Node Content => ScrollRect.Content;

    private float ViewWidth => ScrollRect.Viewport.Size.X;

    public int GetPageCount() => _pageViewCells.Count;

    public PageViewCell? GetPageViewCell(int index) => _pageViewCells.ElementAtOrDefault(index);

    public PageViewCell? GetCurrentPageViewCell() => GetPageViewCell(_currPageIndex);

    public void AddPageViewCell(PageViewCell? cell)
    {
        if (!cell.IsAlive())
            return;
        _pageViewCells.Add(cell);
        cell.Node.SetParent(Content);
        cell.Node.Size = ScrollRect.Viewport.Size;
    }

    public void JumpToPage(int index)
    {
        if (!IsOtherPage(index))
            return;
        Content.AnchoredPosition = Content.AnchoredPosition with { X = Select(index) };
        EnterCurrentPage();
    }

    public void ScrollToPage(int index, float duration)
    {
        if (IsOtherPage(index))
            SlideTo(index, duration);
    }

    public void ScrollToPageSmoothly(int index, float speed)
    {
        if (IsOtherPage(index))
            SlideTo(index, Math.Abs(Content.AnchoredPosition.X - PositionOf(index)) / speed);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Interactable)
            Content.KillTweens();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!Interactable || GetPageCount() == 0)
            return;

        // A drag of half a page or more already lies nearer the next page; a shorter swipe needs a push.
        var travel = pointer.Travel.X;
        var travelOnCanvas = travel / (Node.GetInParents<Canvas>()?.Scale ?? 1);
        var isSwipe = Math.Abs(travel) > PageSwipeThreshold && Math.Abs(travelOnCanvas) < ViewWidth / 2;
        var page = -Content.AnchoredPosition.X / ViewWidth - (isSwipe ? Math.Sign(travel) : 0);
        SlideTo(Math.Clamp((int)MathF.Round(page, MidpointRounding.ToEven), 0, GetPageCount() - 1), BounceBackTime);
    }

    protected override void OnCreated() =>
        _pageViewCells.AddRange(Content.GetAllInChildren<PageViewCell>().Where(page => page.Node.IsActive));

    private bool IsOtherPage(int index) => index != _currPageIndex && GetPageCount() > 0;

    private float PositionOf(int index) => -ViewWidth * Math.Clamp(index, 0, GetPageCount() - 1);

    /// <summary>Makes a page the current one, stops every other motion and returns the content's x for it.</summary>
    private float Select(int index)
    {
        _currPageIndex = index;
        ScrollRect.StopMovement();
        Content.KillTweens();
        return PositionOf(index);
    }

    private void SlideTo(int index, float duration) =>
        Content.TweenAnchoredX(Select(index), duration).Then(EnterCurrentPage);

    private void EnterCurrentPage() => GetCurrentPageViewCell()?.OnEnterPage?.Invoke();
}
