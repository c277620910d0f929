public sealed partial class GameBuilder
{
    private const float minHeight = 0.4f;
    private const float layerHeight = 1.2f;
    private const float TopHeight = 5.2f;
    private const float FirstLevelTopHeight = 3.2f;

    private Vector3 _areaMin;
    private Vector3 _areaMax;

    /// <summary>Puts each goal goods into a layer drawn by the puzzle's weights, and the rest anywhere among them.</summary>
    public void InitGoodsPositions(GameData gameData)
    {
        var weights = gameData.Puzzle.GoodsLayer ?? [];
        int[] lots = [.. weights.SelectMany((weight, layer) => Enumerable.Repeat(layer, Math.Max(weight, 0)))];
        if (lots.Length == 0)
        {
            InitGoodsPositionsRandomly();
            return;
        }

        foreach (var goods in _goalGoods)
        {
            // The weights run from the top layer down.
            var low = minHeight + (weights.Length - 1 - Rng.Pick(lots)) * layerHeight;
            Place(goods.Node, low, low + layerHeight);
        }
        foreach (var goods in _distractorGoods)
            Place(goods.Node, minHeight, minHeight + weights.Length * layerHeight);
    }

    public void InitGoodsPositionsRandomly() => Scatter(_goalGoods.Concat(_distractorGoods));

    public void SetPositionRandomly(Node node)
    {
        if (IsFirstLevel)
            Place(node, minHeight, FirstLevelTopHeight, margin: 1);
        else
            Place(node, minHeight, TopHeight);
    }

    public void SetPositionTop(Node node) => Place(node, TopHeight, TopHeight);

    public void SetPositionBottom(Node node) => Place(node, minHeight, minHeight + layerHeight);

    private void MeasureArea()
    {
        var scale = UiUtils.ExpandCanvasScale;
        // A short screen narrows the field between the walls with the rest of the layout.
        var side = Screen.Width / 2f - (Screen.Width / 2f - 12) * GameScene.FieldScale;
        _areaMin = GameScene.FloorPointAt(side, (UiUtils.GetSafeBottom() + 320) * scale);
        _areaMax = GameScene.FloorPointAt(
            Screen.Width - side,
            Screen.Height - (UiUtils.GetNotchHeight() + 240) * scale
        );
    }

    private void Scatter(IEnumerable<Goods> goods)
    {
        foreach (var one in goods)
            SetPositionRandomly(one.Node);
    }

    private void Place(Node node, float low, float high, float margin = 0)
    {
        node.Position = new Vector3(
            Rng.Range(_areaMin.X + margin, _areaMax.X - margin),
            Rng.Range(low, high),
            Rng.Range(_areaMin.Z + margin, _areaMax.Z - margin)
        );
        // Faces any direction with equal chance, without rolling about it.
        node.Euler = new Vector3(float.RadiansToDegrees(MathF.Asin(Rng.Range(-1f, 1f))), Rng.Range(0f, 360f), 0);
    }
}
