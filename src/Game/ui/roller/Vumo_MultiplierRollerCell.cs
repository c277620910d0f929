/// <summary>
/// Ties one roller cell's node to its data: Data must be assigned before Multiple, Width or the hit
/// test is read, while the position lives on the node.
/// </summary>
public sealed class Vumo_MultiplierRollerCell : Component
{
    public Vumo_MultiplierRollerCellData Data { get; set; } = null!;

    public int Multiple => Data.Multiple;

    public float Width => Data.Width;

    public Vector2 AnchoredPos => Node.AnchoredPosition;

    public void SetSelected(bool selected)
    {
        Node["Text"].SetScale(selected ? 1.23f : 1);
        Node["Grey"].SetActive(!selected);
    }

    public void SetPosition(Vector2 position) => Node.AnchoredPosition = position;

    /// <summary>
    /// Both edges are excluded: a cell 80 wide at x 100 contains 61 but not 60.
    /// </summary>
    public bool IsContainOnHorizontal(Vector2 position) => Math.Abs(position.X - AnchoredPos.X) < Width / 2;
}
