public abstract partial class RewardView
{
    /// <summary>Marks a booster that is given for a time, whose icon is that of a single one.</summary>
    public static Node UnlimitedBadge(float size) => Kit.IconBadge("Unlimited", Hue.Purple, Icons.Infinity, size);

    /// <param name="share">How much of the cell the icon and the count fill together.</param>
    protected static Node Cell(string name, float share, Node? behind = null) =>
        Ui.Group(
                name,
                behind,
                // An icon comes at the full size of the cell, and is scaled down to leave room for the count.
                Ui.Picture("Icon", Icons.Coin).Scaled(0.8f * share).AtY(16 * share),
                UnlimitedBadge(88 * share).At(-72 * share, 76 * share).Hidden(),
                Kit.Title("Count", "", 76 * share, Hue.Cream)
                    .Sized(Size, 96)
                    .AtY(-78 * share)
                    // Cells are mostly shown small, where the usual outline would be too thin to read against.
                    .With<OutlineSet>(outline => (outline.outlineColor, outline.OutlineWidth) = (Kit.Ink, 0.13f))
            )
            .Sized(Size)
            .NoTouch();
}
