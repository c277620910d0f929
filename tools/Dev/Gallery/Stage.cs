namespace Zorbel.Dev;

/// <summary>What a gallery page builds on: a booted game whose managers have started, and its canvas.</summary>
public sealed class Stage(Node canvas)
{
    public Node Canvas => canvas;

    /// <summary>The seconds that pass between the page's end and its picture, for entrances to play out.</summary>
    public float ShotAfter { get; set; } = 1;

    public Node Show(Node node) => canvas.AddChild(node);
}
