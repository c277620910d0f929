/*
 * Tests a table view with this class as its data source, so the table calls back into the methods
 * at the end for counts, heights and cells. Each row is 100 high in a view of 300, and _sections
 * sets how many rows each section has. Setting the source in the constructor is not enough: a test
 * calls ReloadData once its sections and padding are as it wants them.
 */
using Kelpo.UI;

public sealed class TableViewTests : ITableViewDataSource, IDisposable
{
    private readonly TestGame _game = TestGame.WithManagers();
    private readonly TableView _table;
    private int[] _sections = [1, 20, 1];
    private int _cellsMade;

    public TableViewTests()
    {
        _table = _game.Canvas.AddChild(Kit.Table("Table").Sized(500, 300)).Require<TableView>();
        _table.DataSource = this;
    }

    private Node Content => _table.ScrollRect.Content;

    /// <summary>
    /// Recycled cells stay in the content but are inactive, so they are left out. Y grows upwards,
    /// hence the descending order gives the rows from top to bottom.
    /// </summary>
    private IEnumerable<string> Shown =>
        Content
            .Children.Where(cell => cell.IsActive)
            .OrderByDescending(cell => cell.Position.Y)
            .Select(cell => cell.Name);

    [Fact]
    public void Only_the_rows_in_view_have_cells_and_those_are_reused()
    {
        _table.ReloadData();
        Assert.Equal(["0.0", "1.0", "1.1"], Shown);

        _table.ScrollToCell(2, 0, duration: 1);
        _game.Wait(2);

        Assert.Equal(["1.18", "1.19", "2.0"], Shown.TakeLast(3));
        // The table has 22 rows, so a count this low proves that cells were reused on the way
        // down.
        Assert.InRange(_cellsMade, 4, 6);
        Assert.Null(_table.DequeueCell("other"));
    }

    /// <summary>
    /// At an offset of 4 a strip of the fourth row is in view, but the cells are refreshed only
    /// from a move of 5.
    /// </summary>
    [Theory]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    public void Cells_follow_only_a_move_of_the_recycling_threshold(float offset, int cells)
    {
        _table.ReloadData();
        Content.AtY(offset);
        _game.Frames();

        Assert.Equal(cells, Shown.Count());
    }

    [Fact]
    public void Padding_moves_the_cells_and_a_jump_centres_one()
    {
        _table.SetTopPadding(16);
        _table.SetBottomPadding(30);
        _table.ReloadData();
        // The 22 rows make 2200, with the padding added at both ends.
        Assert.Equal(16 + 2200 + 30, Content.Size.Y);
        // Top padding of 16 plus the single row of section 0, negative because cells are placed
        // downwards from the top.
        Assert.Equal(-116, _table.GetCellPos(1, 0));

        _table.JumpToCell(1, 9);
        Assert.Equal(Screen.Size / 2, Content["1.9"].ScreenCenter());

        // Section 1 ends at row 19, so this row does not exist, and the table goes to its top.
        _table.JumpToCell(1, 20);
        Assert.Equal(0, Content.AnchoredPosition.Y);
    }

    [Fact]
    public void An_empty_table_asks_for_no_cell()
    {
        _sections = [0];
        _table.ReloadData();
        // The drag could also make the table ask for cells, not just the reload.
        _game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 100)).Wait(1);

        Assert.Equal(0, _cellsMade);
    }

    public void Dispose() => _game.Dispose();

    int ITableViewDataSource.GetNumOfSections(TableView tableView) => _sections.Length;

    int ITableViewDataSource.GetNumOfCellsInSection(TableView tableView, int section) => _sections[section];

    float ITableViewDataSource.GetHeightOfCell(TableView tableView, int section, int row) => 100;

    TableViewCell ITableViewDataSource.GetTableViewCell(TableView tableView, int section, int row)
    {
        if (tableView.DequeueCell("row") is not { } cell)
        {
            _cellsMade++;
            cell = Content.AddChild(Ui.Group("Cell")).Add(new TableViewCell { TypeIdentifier = "row" });
        }
        // A reused cell still has the name of its former row, so the name is set each time.
        cell.Node.Name = $"{section}.{row}";
        return cell;
    }
}
