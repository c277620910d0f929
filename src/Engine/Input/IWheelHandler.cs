namespace Zorbel.Engine;

/// <summary>A component that hears the wheel while the mouse is over its node or a descendant.</summary>
public interface IWheelHandler
{
    /// <summary>Returns whether the turn was used; if not, it goes to the handlers further up.</summary>
    bool OnWheel(Vector2 notches);
}
