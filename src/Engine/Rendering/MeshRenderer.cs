namespace Zorbel.Engine;

/// <summary>Shows a lit mesh at its node, to the cameras that see the node's layer.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>An outlined mesh is also brightened and drawn in front of the camera's other meshes.</summary>
    public Outline? Outline { get; set; }

    protected override void OnEnabled() => RenderScene.Current.Meshes.Add(this);

    protected override void OnDisabled() => RenderScene.Current.Meshes.Remove(this);
}
