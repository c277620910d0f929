namespace Zorbel.Engine;

/// <summary>Tells what lies under a point or a finger on the canvases.</summary>
public static class Pointers
{
    /// <summary>The node of the frontmost graphic that takes touches at a screen point.</summary>
    public static Node? NodeAt(Vector2 screenPoint) => HitTest.Frontmost(screenPoint);

    /// <summary>The node whose click handlers a tap at a screen point would reach.</summary>
    public static Node? ClickTargetAt(Vector2 screenPoint) => Handlers.Nearest<IClickHandler>(NodeAt(screenPoint));

    /// <summary>Whether the finger was over a graphic when this frame's input was routed.</summary>
    public static bool IsOverUi(int finger = 0) => World.Service<InputService>().Router.IsOverUi(finger);
}
