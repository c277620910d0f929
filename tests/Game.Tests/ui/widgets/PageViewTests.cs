/*
 * Drives a pager of four pages by drags and by calls, and records in _entered the index of each
 * page that reports being entered. NewPager builds the pager on a canvas of its own, whose scale
 * can differ from the screen's.
 */
using Kelpo.UI;

public sealed class PageViewTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithManagers();
    private readonly List<int> _entered = [];

    /// <summary>
    /// From page 1, a drag of 200 turns one page, 100 springs back, and 500 still turns only one.
    /// </summary>
    [Theory]
    [InlineData(1, -200, 2)]
    [InlineData(1, 200, 0)]
    [InlineData(1, -100, 1)]
    [InlineData(1, -500, 2)]
    [InlineData(0.5f, -200, 2)]
    public void One_drag_moves_at_most_one_page(float canvasScale, float travel, int page)
    {
        var pager = NewPager(canvasScale);
        pager.JumpToPage(1);

        // The drag is centred on the screen, so both of its ends stay on the pager.
        var start = Screen.Size / 2 - new Vector2(travel / 2, 0);
        _game.Frames().Drag(start, start + new Vector2(travel, 0)).Wait(1);

        // The first 1 comes from the jump. A drag that springs back enters page 1 again, giving
        // [1, 1].
        Assert.Equal([1, page], _entered);
        Assert.Equal(Screen.Size / 2, pager.GetPageViewCell(page)!.Node.ScreenCenter());
    }

    [Fact]
    public void A_page_is_entered_when_it_is_reached_and_never_twice()
    {
        var pager = NewPager();

        pager.JumpToPage(0);
        pager.ScrollToPage(1, duration: 1);
        _game.Wait(0.5);
        // This replaces the first scroll halfway, so page 1 is never reported, and page 3 only on
        // arrival.
        pager.ScrollToPageSmoothly(3, speed: 3000);
        Assert.Empty(_entered);

        _game.Wait(1);
        Assert.Equal([3], _entered);
    }

    public void Dispose() => _game.Dispose();

    private PageView NewPager(float canvasScale = 1)
    {
        var canvas = Scenes.Root.AddChild(
            Ui.Canvas("Front", order: 9).With<Canvas>(c => c.ReferenceSize = Screen.Size / canvasScale)
        );
        var pages = Enumerable
            .Range(0, 4)
            .Select(i => Ui.Group("Page").With<PageViewCell>(cell => cell.OnEnterPage = () => _entered.Add(i)));
        return canvas.AddChild(Kit.Pager("Pager", [.. pages]).Sized(750, 600)).Require<PageView>();
    }
}
