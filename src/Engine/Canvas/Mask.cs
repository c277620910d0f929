namespace Zorbel.Engine;

/// <summary>Clips its node's subtree, and the touches on it, to the node's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>A sprite, stretched or sliced over the rectangle, whose alpha clips the picture further.</summary>
    public Sprite? Shape { get; set; }
}
