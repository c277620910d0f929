namespace Kelpo.UI;

/// <summary>The base of every row of a table.</summary>
public class TableViewCell : Component
{
    /// <summary>Cells with equal identifiers can stand in for one another.</summary>
    public string TypeIdentifier { get; set; } = "";

    public Node RectTransform => Node;
}
