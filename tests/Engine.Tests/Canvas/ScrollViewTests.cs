/*
 * Checks how a scroll view answers drags, flings, the wheel and changes made by code. The list
 * shows 400 of a content 1000 high, so its offset runs from 0 at the top to 600 at the end. Tests
 * drive it through simulated input, then let time run so that coasting or springing back is over
 * before they read the offset.
 */
namespace Zorbel.Engine.Tests;

public sealed class ScrollViewTests : WorldTest
{
    [Theory]
    [InlineData(ScrollEdge.Elastic, -99, -20, 0)]
    [InlineData(ScrollEdge.Clamped, 0, 0, 0)]
    [InlineData(ScrollEdge.Free, -200, -200, -200)]
    public void The_edge_decides_what_a_pull_past_the_top_does(ScrollEdge edge, float least, float most, float atRest)
    {
        var list = ShowList();
        list.Edge = edge;

        // Pulls the content 200 down from the top and rests before letting go, so that what
        // follows is the work of the edge and not of a fling. Elastic gives way by less than half
        // the pull and returns, clamped does not move, and free stays at -200.
        Drag(At(0, 100), new(0, -200), restingFrames: 30);
        Assert.InRange(list.Content.AnchoredPosition.Y, least, most);

        Run(1.5f);
        Assert.Equal(atRest, list.Content.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void A_flung_list_coasts_and_comes_to_rest_at_its_end_but_a_held_one_stays()
    {
        var list = ShowList();

        Drag(At(0, -100), new(0, 100), restingFrames: 30);
        Run(1);
        Assert.Equal(100, list.Content.AnchoredPosition.Y, 0.01);

        // Released without a rest, the list keeps its speed: the finger brings it from 100 to 350
        // and coasting does the remainder, up to 1000 - 400 = 600.
        Drag(At(0, -100), new(0, 250), frames: 5);
        Run(3);
        Assert.Equal(600, list.Content.AnchoredPosition.Y, 0.01);
        Assert.Equal(0, list.NormalizedPosition, 0.001);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_mouse_and_stops_at_its_ends()
    {
        var list = ShowList();
        InputFeed.Move(At(0, 0));

        InputFeed.Wheel(new(0, -1));
        Run(1);
        Assert.InRange(list.Content.AnchoredPosition.Y, 100, 200);

        InputFeed.Wheel(new(0, 20));
        Run(1);
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void A_list_in_a_pager_takes_vertical_drags_and_neither_drag_clicks()
    {
        var clicks = 0;
        var list = List();
        list["Viewport/Content"].OnClick(() => clicks++);
        var pager = Show(
            Ui.Scroll("Pager", Ui.Row("Pages", 0, list.Sized(750, 400), Box("Next", 750)), Axis.Horizontal)
        );
        Vector2 Offsets() =>
            new(pager["Viewport/Pages"].AnchoredPosition.X, list["Viewport/Content"].AnchoredPosition.Y);

        Drag(At(0, 0), new(-30, 100), restingFrames: 30);
        Drag(At(0, 0), new(-100, 30), restingFrames: 30);

        // Each drag goes to the view along its longer axis, which ignores the shorter part, so the
        // offsets are -100 and 100 rather than sums of both drags.
        Assert.Equal(new Vector2(-100, 100), Vector2.Round(Offsets()));
        Assert.Equal(0, clicks);
        Tap(At(0, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_position_set_in_the_frame_that_the_content_grew_is_kept()
    {
        var list = ShowList();
        list.Edge = ScrollEdge.Clamped;

        list.Content.AddChild(Box("More", 400, 500));
        // The grown content of 1500 allows 1500 - 400 = 1100. A clamp that still used the old
        // height would pull this back to 600.
        list.Content.AtY(1100);
        Step(2);

        Assert.Equal(1100, list.Content.AnchoredPosition.Y);
    }

    private static Node List() => Ui.Scroll("List", Ui.Column("Content", 0, Box("Rows", 400, 1000))).Sized(400);

    private static ScrollView ShowList() => Show(List()).Require<ScrollView>();
}
