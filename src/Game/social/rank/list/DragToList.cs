namespace Vumo.Rank;

/// <summary>
/// Hands a drag that starts on the pinned own row to the list that it lies over, which it is no part of, so that the
/// row never holds the list still. A row that leaves while it is dragged lets the list go where the finger was.
/// </summary>
public sealed class DragToList : Component, IDragHandler
{
    private PointerEvent? _held;

    public IDragHandler List { get; set; } = null!;

    bool IDragHandler.WantsDrag(PointerEvent pointer) => List.WantsDrag(pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        _held = pointer;
        List.OnBeginDrag(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        _held = pointer;
        List.OnDrag(pointer);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        _held = null;
        List.OnEndDrag(pointer);
    }

    protected override void OnDisabled()
    {
        if (_held is not { } last)
            return;
        _held = null;
        List.OnEndDrag(last);
    }
}
