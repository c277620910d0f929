namespace Vumo;

/// <summary>An invisible sheet over a part of the screen that swallows every touch until it is dismissed.</summary>
public sealed class ClickBlocker : Component, IPressHandler, IClickHandler
{
    public static ClickBlocker Show(Node parent) =>
        parent.AddChild(Ui.Fill("ClickBlocker", Color.Clear)).Add<ClickBlocker>();

    public void Dismiss() => Node.Destroy();

    // Without handlers of its own, a touch would rise to the button that the sheet lies on.
    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerClick(PointerEvent pointer) { }
}
