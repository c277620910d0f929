public abstract partial class ToastBase
{
    /// <summary>The plate that both toasts stand on, with the text "Content"; it grows with a long message.</summary>
    protected static Node Plate(string name) =>
        Ui.Picture(name, "Kit/toast.png")
            .Wide(640)
            .Holding(Kit.Title("Content", "", 34, Hue.Blue).Wide(560).Fitted(width: false))
            .AsColumn(0)
            .Padded(new Insets(Left: 40, Top: 26, Right: 40, Bottom: 32))
            .Fitted(width: false)
            .NoTouch();
}
