/// <summary>Turns the pages of the carousel: by itself every few seconds, and after a swipe.</summary>
public sealed class BannerShopPager : Component, IDragHandler
{
    private const float AutoScrollTime = 0.2f;

    private Vector2 _startDragPos;
    private float _autoScrollLeftTime;

    public event Action? OnPageChanged;

    public float BounceBackTime { get; set; } = 0.2f;

    /// <summary>The travel, in screen pixels, beyond which a short drag turns the page.</summary>
    public float PageSwipeThreshold { get; set; } = 100;

    public float AutoScrollInterval { get; set; } = 5;

    public ScrollView ScrollRect { get; private set; } = null!;

    public int CurrentPageIndex
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            OnPageChanged?.Invoke();
        }
    }

    public float ViewportWidth => ScrollRect.Viewport.Size.X;

    public int PageCount => Content.Children.Count;

    private Node Content => ScrollRect.Content;

    public void ScrollToNextPage() => ScrollToPage((CurrentPageIndex + 1) % PageCount, AutoScrollTime);

    public void ScrollToPage(int index, float duration)
    {
        if (index != CurrentPageIndex)
            ScrollToPositionX(-ViewportWidth * Limit(index), duration).Then(() => CurrentPageIndex = index);
    }

    public Tween ScrollToPositionX(float posX, float duration)
    {
        ScrollRect.StopMovement();
        Content.KillTweens();
        // Past either end the scroll view springs back too, and the speed it gathers would carry the page away.
        return Content.TweenAnchoredX(posX, duration).EachStep(ScrollRect.StopMovement);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _startDragPos = pointer.PressPosition;
        Content.KillTweens();
        _autoScrollLeftTime = float.MaxValue;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var pixels = pointer.Position.X - _startDragPos.X;
        var units = pixels / Node.GetInParents<Canvas>().GetExpandScale();
        // A longer drag has already carried the content to where the next page is the nearest.
        var isShortSwipe = MathF.Abs(pixels) > PageSwipeThreshold && MathF.Abs(units) < ViewportWidth / 2;
        var position = -Content.AnchoredPosition.X / ViewportWidth - (isShortSwipe ? MathF.Sign(pixels) : 0);
        var page = Limit((int)MathF.Round(position));

        ScrollToPositionX(-ViewportWidth * page, BounceBackTime);
        CurrentPageIndex = page;
        _autoScrollLeftTime = AutoScrollInterval;
    }

    protected override void OnCreated() => ScrollRect = Node.Require<ScrollView>();

    // Hiding the carousel ends a drag without a word, which would leave the automatic paging off.
    protected override void OnEnabled() => _autoScrollLeftTime = AutoScrollInterval;

    protected override void OnFrame()
    {
        if (PageCount < 2)
            return;

        _autoScrollLeftTime -= Time.Delta;
        if (_autoScrollLeftTime > 0)
            return;
        ScrollToNextPage();
        _autoScrollLeftTime = AutoScrollInterval;
    }

    private int Limit(int page) => Math.Clamp(page, 0, PageCount - 1);
}
