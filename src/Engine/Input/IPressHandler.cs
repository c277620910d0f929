namespace Zorbel.Engine;

/// <summary>A component that hears a finger go down on its node or a descendant, and come up again anywhere.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also called when the press turns into an ancestor's drag or is cancelled.</summary>
    void OnPointerUp(PointerEvent pointer);
}
