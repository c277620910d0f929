public abstract partial class RewardView
{
    protected static Node Cell(string name, Node? behind = null) =>
        Ui.Group(
                name,
                behind,
                // An icon comes at the full size of the cell, and is scaled down to leave room for the count.
                Ui.Picture("Icon", Icons.Coin).Scaled(0.8f).AtY(16),
                Kit.Title("Count", "", 76, Hue.Cream).Sized(Size, 96).AtY(-78)
            )
            .Sized(Size)
            .NoTouch();
}
