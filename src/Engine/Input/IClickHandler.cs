namespace Zorbel.Engine;

/// <summary>A component that hears a finger go down and come up on its node or a descendant.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
