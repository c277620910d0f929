namespace Zorbel.Engine;

/// <summary>Calls its listeners, in the order they were added, when it is tapped.</summary>
public class Button : Control, IClickHandler
{
    /// <summary>A plain delegate, so that a tutorial can swap all listeners out and put them back.</summary>
    [field: NotCloned]
    public Action? Clicked { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
