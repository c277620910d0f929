/*
 * Pins exact results of small helpers: colours read from text, edge setters on a stretched node,
 * and look-ups in a fresh colour scheme and text style. The tests work on plain objects and start
 * no game or world.
 */
using Vumo;

public sealed class ExtensionTests
{
    /// <summary>
    /// Six digits get a full alpha of FF, eight bring their own, and text that can't be read gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 0xFF8000FF)]
    [InlineData("#FFF50080", 0xFFF50080)]
    [InlineData("orange?", 0u)]
    [InlineData("#12345", 0u)]
    public void Colours_are_read_from_their_text(string text, uint rgba) =>
        Assert.Equal(ColorUtils.RGBA(rgba), ColorUtils.FromString(text));

    [Fact]
    public void Moving_one_edge_leaves_the_others_where_they_are()
    {
        var child = new Node("Child");
        _ = new Node("Parent", child).Sized(100);
        child.SetAnchorPreset(AnchorPresets.StrenchStrench);

        child.SetRight(10);
        child.SetBottom(30);

        // The right edge goes 10 outwards and the bottom edge 30 up, so 100 by 100 becomes 110 by
        // 70. The centre moves by half of each, 5 right and 15 up.
        Assert.Equal(new Vector2(110, 70), child.Size);
        Assert.Equal(new Vector3(5, 15, 0), child.LocalPosition);
    }

    [Fact]
    public void Style_look_ups_that_find_nothing_give_empty_values()
    {
        var (colors, styles) = (new VumoColorScheme(), new VumoTextStyle());

        // Names are case-sensitive: "grey100" is found, while "Grey100" gives the same clear
        // colour as the index -1.
        Assert.Equal(
            (Color.Rgb(0x333333), Color.Clear, Color.Clear),
            (colors.GetColor("grey100"), colors.GetColor("Grey100"), colors.GetColor(-1))
        );
        Assert.Equal(0, colors.GetColorIndex(Color.White));
        Assert.Equal(default, styles.GetVuMOTextConfig(25));
        Assert.Equal(["t_popup_title (48 B 333333)", "t_popup_body (38 666666)"], styles.GetTextConfigNames()[1..3]);
    }
}
