namespace Zorbel.Engine;

/// <summary>A component that follows a finger which went down on its node or a descendant and then moved.</summary>
public interface IDragHandler
{
    /// <summary>Answering false offers the drag to the handlers further up first.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
