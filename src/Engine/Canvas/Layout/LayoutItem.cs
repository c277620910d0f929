namespace Zorbel.Engine;

/// <summary>Tells the layout group above how to treat this child.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Leaves the node where it is, as for a background or a badge.</summary>
    public bool Ignored { get; set; }

    /// <summary>Its share of the room that the other children of a row or column leave.</summary>
    public float Grow { get; set; }
}
