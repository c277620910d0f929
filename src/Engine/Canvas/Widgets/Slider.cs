namespace Zorbel.Engine;

/// <summary>A value from 0 to 1 along its node's width, shown by a fill and a handle and set by a finger.</summary>
public sealed class Slider : Control, IDragHandler
{
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    /// <summary>A filled image gets the value as its amount; any other node is stretched that far over its parent.</summary>
    public Node? Fill { get; set; }

    /// <summary>Anchored at the value's place along its parent.</summary>
    public Node? Handle { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool WantsDrag(PointerEvent pointer) => IsUsable;

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Node;
        if (IsUsable && track.Size.X > 0)
            Value = (track.ScreenToLocal(pointer.Position).X - track.Rect.Min.X) / track.Size.X;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowValue();
    }

    private void ShowValue()
    {
        if (Fill?.Get<Image>() is { Mode: ImageMode.Filled } image)
            image.FillAmount = Value;
        else if (Fill is not null)
            Fill.AnchorMax = Fill.AnchorMax with { X = Value };

        if (Handle is null)
            return;
        Handle.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
