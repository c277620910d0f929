namespace Kelpo.UI;

/// <summary>Tells a table what it holds and fills its cells.</summary>
public interface ITableViewDataSource
{
    int GetNumOfSections(TableView tableView);

    int GetNumOfCellsInSection(TableView tableView, int section);

    float GetHeightOfCell(TableView tableView, int section, int row);

    /// <summary>A filled cell: one from <see cref="TableView.DequeueCell"/>, or a new one under the content.</summary>
    TableViewCell GetTableViewCell(TableView tableView, int section, int row);
}
