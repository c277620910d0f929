/*
 * Tests when two goods look too similar for a player to tell apart. Simple solids are baked into
 * meshes and compared in pairs by GoodsLikeness, then LevelRules.LookAlikes searches whole sets of
 * kinds, including the shipped catalogue.
 */
using static Paints;

public sealed class GoodsLikenessTests
{
    private static readonly Solid Bar = Solids.Box(Orange, 100, 34, 34);

    [Fact]
    public void Goods_look_alike_when_some_side_matches_in_outline_and_colour_however_they_lie()
    {
        var ball = Baked(Solids.Ball(Orange, 50));
        var bar = Baked(Bar);

        // Thin seams hardly change what a player sees, and a bar turned on the floor is still the bar.
        Assert.True(GoodsLikeness.LookAlike(ball, Baked(Solids.Ball(Orange, 50).Bands(Ink, 3, 0))));
        Assert.True(GoodsLikeness.LookAlike(bar, Baked(Bar.Lean(45))));

        // Either difference alone is enough: the same outline in another colour, or the same
        // colour in another outline.
        Assert.False(GoodsLikeness.LookAlike(ball, Baked(Solids.Ball(Blue, 50))));
        Assert.False(GoodsLikeness.LookAlike(ball, bar));
        Assert.False(GoodsLikeness.LookAlike(bar, Baked(Solids.Box(Lime, 100, 34, 34))));
    }

    [Fact]
    public void A_level_that_holds_two_look_alikes_is_refused_and_the_shipped_goods_have_none()
    {
        // The matching pair stands first and last, so comparing neighbours alone would miss it.
        // Without the third kind only the colours differ, and the result is null.
        GoodsKind[] kinds =
        [
            Kind("orange", () => Solids.Ball(Orange, 50)),
            Kind("plum", () => Solids.Ball(Purple, 50)),
            Kind("ball", () => Solids.Ball(Orange, 50).Bands(Ink, 3, 0)),
        ];
        Assert.Equal(("orange", "ball"), LevelRules.LookAlikes(kinds));
        Assert.Null(LevelRules.LookAlikes(kinds[..2]));
        Assert.Null(LevelRules.LookAlikes(GoodsCatalog.All));
    }

    private static Mesh Baked(Solid solid) => ModelBaker.Bake(solid, Quaternion.Identity).Mesh;

    /// <summary>
    /// Theme and vector are the same for each kind, so only the model can make a difference.
    /// </summary>
    private static GoodsKind Kind(string id, Func<Solid> model) => new(id, GoodsTheme.Fruit, Vector3.Zero, model);
}
