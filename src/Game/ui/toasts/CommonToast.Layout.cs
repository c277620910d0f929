namespace Vumo;

public sealed partial class CommonToast
{
    /// <summary>The bubble, hidden, for a dialog to put last among its own nodes.</summary>
    public static Node Layout(string name = "CommonToast") =>
        Kit.Bubble(name)
            .Holding(Kit.BubbleArrow().Anchor(0.5f, 0).AtY(-4).Unmanaged(), Kit.Body("Content", "", 28))
            .With<GridLayout>()
            .Fitted()
            .NoTouch()
            .Faded(0)
            .With<CommonToast>(toast => toast.Node["Content"].Sized(toast._minWidth, DefaultTextHeight));
}
