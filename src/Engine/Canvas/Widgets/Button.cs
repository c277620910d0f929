namespace Zorbel.Engine;

/// <summary>Calls its listeners, in the order they were added, when it is tapped.</summary>
public class Button : Control, IClickHandler
{
    /// <summary>A plain delegate, so that a tutorial can swap all listeners out and put them back.</summary>
    [field: NotCloned]
    public Action? Clicked { get; set; }

    /// <summary>
    /// Called when a finger comes down on it while it is usable, a tap's first frames before it is clicked: time for
    /// what the tap opens to get ready.
    /// </summary>
    [field: NotCloned]
    public Action? Pressed { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsPressed)
            Pressed?.Invoke();
    }
}
