/*
 * Checks where layouts put their nodes, by comparing exact sizes and screen rectangles with sums
 * done by hand. Rectangles are measured from the bottom left of the screen, while At counts from
 * its middle. Show runs a frame, so the first layout is done when it returns; later changes need a
 * Step or a Rebuild before they are measured.
 */
namespace Zorbel.Engine.Tests;

public sealed class LayoutTests : WorldTest
{
    [Fact]
    public void Edge_insets_hold_whatever_the_order_of_the_calls()
    {
        Node[] boxes =
        [
            Box("SizedFirst", 80, 40).Top(10).Right(20),
            Box("SizedLast").Top(10).Right(20).Sized(80, 40).Pivot(0, 0),
            Ui.Row("Fitted", 0, Box("A", 30, 40), Box("B", 50, 40)).Top(10).Right(20),
            Box("Stretched").Stretch(650, 10, 20, 1284).Pivot(1, 0),
        ];

        // On a screen of 750 by 1334, x is 750 - 20 - 80 = 650 and y is 1334 - 10 - 40 = 1284. The
        // row gets its 80 from 30 + 50, and a changed pivot must not shift a box.
        Assert.All(boxes, box => Assert.Equal(new Rect(650, 1284, 80, 40), OnScreen(Show(box))));
    }

    [Fact]
    public void Nested_groups_follow_their_children_within_the_frame()
    {
        var row = Ui.Row("Row", 10, Box("A"), Box("B"), Box("Badge").Unmanaged());
        var column = Show(Ui.Column("Column", 20, row, Box("C", 50, 50)).Padded(5));
        // Width is 100 + 10 + 100 plus padding of 2 * 5, height 100 + 20 + 50 plus 10. The
        // unmanaged badge adds nothing.
        Assert.Equal(new Vector2(220, 180), column.Size);

        row["A"].SetActive(false);
        row["B"].High(200);
        Step();

        Assert.Equal(new Vector2(110, 280), column.Size);
        Assert.Equal(At(0, 35), row["B"].ScreenCenter());
    }

    [Fact]
    public void A_child_that_is_only_moved_is_left_where_it_was_put()
    {
        var row = Show(Ui.Row("Row", 0, Box("A"), Box("B")));

        row["A"].AtY(300);
        Step(2);
        Assert.Equal(300, row["A"].AnchoredPosition.Y);

        Layouts.Rebuild(row);
        Assert.Equal(At(-50, 0), row["A"].ScreenCenter());
    }

    [Fact]
    public void Growing_children_share_what_the_others_leave()
    {
        var row = Show(Ui.Row("Row", 10, Box("A").Growing(), Box("B"), Box("C").Growing(3)).Wide(520));

        // The gaps take 20 and B takes 100 of the 520, which leaves 400 to share 1 to 3.
        Assert.Equal([100, 100, 300], row.Children.Select(child => child.Size.X));
        Assert.Equal(At(110, 0), row["C"].ScreenCenter());
    }

    [Theory]
    [InlineData(GridCorner.TopLeft, false, -55, -55)]
    [InlineData(GridCorner.TopRight, false, 55, -55)]
    [InlineData(GridCorner.BottomLeft, true, 0, 55)]
    public void A_grid_fills_row_by_row_from_its_corner(GridCorner corner, bool alignLastRow, float x, float y)
    {
        var grid = Ui.Grid("Grid", 2, new(100), new(10), Box("A"), Box("B"), Box("C", 1, 1));
        Show(grid.With<GridLayout>(layout => (layout.StartCorner, layout.AlignLastRow) = (corner, alignLastRow)));

        // C opens the second row, and its own size of 1 gives way to the cell's 100. Aligned as a
        // last row, it is centred at x = 0.
        Assert.Equal(new Rect(At(x - 50, y - 50), new(100)), OnScreen(grid["C"]));
    }

    [Fact]
    public void A_canvas_covers_a_taller_screen_whose_safe_area_leaves_out_the_notch()
    {
        Boot(options => options with { ScreenHeight = 1624, NotchHeight = 88, BottomInset = 44 });

        Assert.Equal(new Rect(0, 0, 750, 1624), OnScreen(Show(Ui.Layer("Cover"))));
        Assert.Equal(new Rect(0, 44, 750, 1492), Screen.SafeArea);
    }

    private static Rect OnScreen(Node node) => new(node.LocalToScreen(node.Rect.Min), node.Size);
}
