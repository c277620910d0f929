/// <summary>The flower rush's multiple that is about to be lost.</summary>
public static class LoseFlowerRushContainer
{
    /// <summary>
    /// The template attribute below and FlowerRushInLevel.Page both use this constant, so the page
    /// put at stake and the layout built for it cannot drift apart.
    /// </summary>
    public const string PATH = "Fail/Prefabs/LoseFlowerRushContainer";

    [Template(PATH)]
    internal static Node Layout() =>
        LossPages.Layout(
            nameof(LoseFlowerRushContainer),
            new Loc("Fail-FlowerRushDesc"),
            LossPages.Light().AtY(56),
            Ui.Picture("Flower", "Fail/Sprite/img_flower_wilted.png").At(10, 54),
            Kit.Badge("Multiple", Hue.Red, "x1", 84, 110).At(-122, 122).Rotated(10)
        );
}
