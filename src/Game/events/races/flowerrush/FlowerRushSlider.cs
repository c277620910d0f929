/// <summary>A bar with a mark for each of the flower rush's multiples, and a cursor on one of them.</summary>
public sealed class FlowerRushSlider : Component
{
    public const float FlowerY = 82;

    private const float MarkWidth = 116;

    /// <summary>
    /// Matched to the multiples by index, so a sixth multiple needs a sixth hue here, or Mark reads
    /// past the end.
    /// </summary>
    private static readonly Hue[] MarkHues = [Hue.Blue, Hue.Green, Hue.Gold, Hue.Red, Hue.Purple];

    private IReadOnlyList<Node> _numbers = [];
    private Node _cursor = null!;

    /// <summary>
    /// OnCreated, UpdateMultiple and FlowerRushSliderAnimation look the parts up by these node
    /// names, so a rename must reach them too. Textx10 gets its text once, here, from the last
    /// multiple; Text stays empty until UpdateMultiple fills it.
    /// </summary>
    public static Node Layout()
    {
        var multiples = FlowerRushConfigs.DefaultMultiples;
        return Kit.Card(
                "FlowerRushSlider",
                Hue.Cream,
                MarkWidth * multiples.Count + 36,
                96,
                Marks("Numbers"),
                Kit.Card(
                    "Cursor",
                    Hue.Gold,
                    MarkWidth + 12,
                    108,
                    Kit.Title("Text", "", 54, Hue.Gold).Sized(MarkWidth, 80).AtY(4),
                    Kit.Title("Textx10", $"x{multiples[^1]}", 54, Hue.Red).Sized(MarkWidth, 80).AtY(4)
                ),
                Ui.Picture("Flower", "FlowerRush/Sprites/img_flower.png", 88).AtY(FlowerY)
            )
            .With<CanvasGroup>()
            .With<SoundSource>()
            .With<FlowerRushSlider>()
            .With<FlowerRushSliderAnimation>()
            .NoTouch();
    }

    /// <summary>The multiples in a row, each on a badge of its own colour, as the bar shows them.</summary>
    public static Node Marks(string name)
    {
        var multiples = FlowerRushConfigs.DefaultMultiples;
        return Ui.Group(name, [.. multiples.Select(Mark)]);

        // Centres the row on 0: with five multiples, index 0 lands at (0 - 2) * 116 = -232, index
        // 2 at 0 and index 4 at 232.
        Node Mark(int multiple, int index) =>
            Kit.Badge($"x{multiple}", MarkHues[index], $"x{multiple}", 60, MarkWidth - 10)
                .At((index - (multiples.Count - 1) / 2f) * MarkWidth, 4);
    }

    /// <summary>
    /// Gives 0 for an index without a mark, which is every index until OnCreated has filled the
    /// list.
    /// </summary>
    public float GetNumberPosX(int index) => _numbers.ElementAtOrDefault(index)?.LocalPosition.X ?? 0;

    /// <summary>
    /// Moves the cursor at once, without a tween. The index must be a place in the multiples,
    /// because GetMultiple, unlike GetNumberPosX, does not tolerate any other. On the last mark the
    /// red Textx10 takes the place of the gold Text.
    /// </summary>
    public void UpdateMultiple(int index)
    {
        var isTop = index == _numbers.Count - 1;
        _cursor.SetLocalX(GetNumberPosX(index));
        _cursor.Require<Text>("Text").Value = $"x{Managers.FlowerRush.GetMultiple(index)}";
        _cursor["Text"].SetActive(!isTop);
        _cursor["Textx10"].SetActive(isTop);
    }

    protected override void OnCreated()
    {
        (_numbers, _cursor) = (Node["Numbers"].Children, Node["Cursor"]);
        UpdateMultiple(Managers.FlowerRush.GetCurrentMultipleIndex());
    }
}
