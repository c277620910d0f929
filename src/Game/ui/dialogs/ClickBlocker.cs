namespace Vumo;

/// <summary>An invisible sheet over a part of the screen that swallows every touch until it is dismissed.</summary>
public sealed class ClickBlocker : Component, IPressHandler, IClickHandler
{
    public static ClickBlocker Show(Node parent) =>
        parent.AddChild(Ui.Fill("ClickBlocker", Color.Clear)).Add<ClickBlocker>();

    /// <summary>Keeps one sheet over a parent, in the caller's field, for as long as it is to be blocked.</summary>
    public static void Set(ref ClickBlocker? blocker, Node parent, bool isBlocked)
    {
        if (!isBlocked)
            blocker?.Dismiss();
        blocker = isBlocked ? blocker ?? Show(parent) : null;
    }

    public void Dismiss() => Node.Destroy();

    // Without handlers of its own, a touch would rise to the button that the sheet lies on.
    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerClick(PointerEvent pointer) { }
}
