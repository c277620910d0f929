namespace Kelpo.UI;

/// <summary>Where the rows of a table lie, numbered through all sections and measured down from the top.</summary>
internal sealed class TableRows
{
    /// <summary>For each section, the index just past its last row.</summary>
    private readonly List<int> _sectionSlots = [];

    /// <summary>For each row, its bottom edge.</summary>
    private readonly List<float> _cellPositions = [];

    public int Count => _cellPositions.Count;

    public float BottomOf(int index) => _cellPositions[index];

    public void Measure(TableView table, float topPadding)
    {
        _sectionSlots.Clear();
        _cellPositions.Clear();
        if (table.DataSource is not { } source)
            return;

        var position = topPadding;
        for (int section = 0, sections = source.GetNumOfSections(table); section < sections; section++)
        {
            for (int row = 0, rows = source.GetNumOfCellsInSection(table, section); row < rows; row++)
                _cellPositions.Add(position += source.GetHeightOfCell(table, section, row));
            _sectionSlots.Add(Count);
        }
    }

    public int? IndexOf(int section, int row)
    {
        if (section < 0 || section >= _sectionSlots.Count || row < 0)
            return null;
        var index = StartOf(section) + row;
        return index < _sectionSlots[section] ? index : null;
    }

    public (int Section, int Row) PlaceOf(int index)
    {
        var section = _sectionSlots.FindIndex(end => end > index);
        return (section, index - StartOf(section));
    }

    /// <summary>The first and the last row that reach into a span.</summary>
    public (int First, int Last) Between(float top, float bottom)
    {
        var first = 0;
        while (first < Count && _cellPositions[first] <= top)
            first++;
        var last = Count - 1;
        while (last > 0 && _cellPositions[last - 1] >= bottom)
            last--;
        return (first < Count ? first : 0, last);
    }

    private int StartOf(int section) => section == 0 ? 0 : _sectionSlots[section - 1];
}
