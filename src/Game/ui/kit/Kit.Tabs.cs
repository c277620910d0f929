public static partial class Kit
{
    /// <summary>The bar of a page's two tabs; the chosen tab shows its own picture, the other only its label.</summary>
    public static Node TabBar(Node left, Node right) =>
        Ui.Picture("TabBg", "Team/Sprites/tab_bar.png", 660, 112).Holding(left.Left(10), right.Right(10));

    /// <summary>One tab of a <see cref="TabBar"/>; its picture's opacity marks it chosen.</summary>
    public static Node Tab(string name, Loc label, string? icon = null) =>
        Ui.Picture(name, "Team/Sprites/tab_selected.png", 316, 92)
            .Holding(
                icon is null
                    ? Title("Text", label, 40).Sized(290, 70)
                    : Title("Text", label, 40).Sized(214, 70).AtX(30),
                icon is null ? null : Ui.Picture("Icon", icon, 54).AtX(-104).NoTouch()
            )
            .Pressable();
}
