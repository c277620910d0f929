namespace Zorbel.Engine;

/// <summary>Keeps its node on a rig's part without being its child, so it neither turns, fades nor scales with it.</summary>
public sealed class Follower : Component
{
    private Node? _part;

    /// <summary>The part of the nearest rig above this node.</summary>
    public string Part { get; set; } = "";

    protected override void OnStart() =>
        _part =
            Node.GetInParents<ClipPlayer>()?.FindPart(Part)
            ?? throw new InvalidOperationException($"'{Node.Name}' follows '{Part}', which no rig above it has.");

    protected override void OnLateFrame()
    {
        if (_part.IsAlive())
            Node.Position = _part.Position;
    }
}
