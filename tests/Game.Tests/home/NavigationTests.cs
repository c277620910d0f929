/*
 * Checks the bottom navigation bar, first alone and then inside the home scene. The layout test
 * builds a bar, hides one cell, calls Init before SwitchPage and compares cell edges on the
 * screen; the other test drags and taps to see which input changes the page.
 */
using Vumo;

public sealed class NavigationTests
{
    /// <summary>
    /// Page 3 is the hidden cell, so the bar keeps the middle page that Init selected and gives the
    /// same edges as page 1.
    /// </summary>
    [Theory]
    [InlineData(NavigationAnim.Default, 0, new[] { 0, 250, 500, 750 })]
    [InlineData(NavigationAnim.WidthChangesDynamically, 1, new[] { 0, 225, 525, 750 })]
    [InlineData(NavigationAnim.WidthChangesDynamically, 0, new[] { 0, 300, 525, 750 })]
    [InlineData(NavigationAnim.WidthChangesDynamically, 2, new[] { 0, 225, 450, 750 })]
    [InlineData(NavigationAnim.WidthChangesDynamically, 3, new[] { 0, 225, 525, 750 })]
    public void Three_cells_fill_the_bar_and_the_cursor_follows(NavigationAnim mode, int page, int[] edges)
    {
        using var game = TestGame.WithManagers();
        var node = NavigationController.Bar(mode);
        node["Buttons/RankCell"].SetActive(false);
        var bar = game.Canvas.AddChild(node).Require<NavigationBar>();
        // With 750 units for three cells, an equal share is 250. The selected cell grows to 250 *
        // 1.2 = 300 and the other two split the remaining 450 into 225 each.
        bar.CursorExpand = 1.2f;
        bar.Init(1);
        bar.SwitchPage(page);
        game.Wait(0.4);

        foreach (var (i, cell) in node["Buttons"].Children.Take(3).Index())
        {
            Assert.Equal(edges[i], cell.LocalToScreen(cell.Rect.Min).X, 0.1);
            Assert.Equal(edges[i + 1], cell.LocalToScreen(cell.Rect.Max).X, 0.1);
        }
        // Uses the bar's own PageIndex, because the requested page is not always the one selected.
        var selected = node["Buttons"].Children[bar.PageIndex];
        Assert.Equal(selected.ScreenCenter().X, bar.Cursor.Node.ScreenCenter().X, 0.1);
    }

    [Fact]
    public void Only_the_bar_turns_pages()
    {
        using var game = TestGame.ArrivingHome(7).ThroughIntro();
        // A long sideways drag must leave the home page centred at 375, half of 750.
        game.Drag(600, 500, 100, 500).Wait(0.5);
        Assert.Equal(375, game.Home.Node.ScreenCenter().X, 0.1);

        game.Tap("/RankCell").Wait(0.5).Until("Rankings");
        Assert.False(game.Sees("Normal"));
        game.Tap("/HomeCell").Wait(0.5).Tap(290, 66).Wait(0.5);
        Assert.Equal(NavigationController.SHOP_PAGE_INDEX, NavigationBar.Current!.PageIndex);
    }
}
