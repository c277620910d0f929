namespace Zorbel.Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollEdge
{
    /// <summary>Gives way and springs back.</summary>
    Elastic,
    Clamped,

    /// <summary>Ignores them.</summary>
    Free,
}
