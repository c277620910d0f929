/// <summary>Grows a multi-line input's text with what is typed and keeps its last three rows in view.</summary>
public sealed class SlidingInput : Component
{
    public const int VisibleRows = 3;

    private const float RowPadding = 2;

    private int _row;
    private float? _oneLineHeight;

    public InputField InputField => field ??= Node.Require<InputField>();

    private Text Label => InputField.Label;

    protected override void OnCreated() => InputField.Changed += OnChanged;

    private void OnChanged(string text)
    {
        if (text == "")
            return;

        // The first change may be a paste of several lines.
        var rowHeight = _oneLineHeight ??= Label.PreferredHeight / Math.Max(1, Label.LineCount) + RowPadding;
        var rows = text.Split('\n').Sum(RowsOf);
        if (rows == _row)
            return;

        _row = rows;
        Label.Node.SetLength(Axis.Vertical, rowHeight * Math.Max(1, rows));
        Label.Node.AtY(rowHeight * Math.Max(0, rows - VisibleRows));
    }

    private int RowsOf(string line) =>
        string.IsNullOrWhiteSpace(line) ? 1 : (int)MathF.Ceiling(Label.MeasureWidth(line) / Label.Node.Size.X);
}
