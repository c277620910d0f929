/// <summary>Has the camera on its node trace what another camera sees.</summary>
public sealed class DrawOutlineCamera : Component
{
    public Camera? Camera { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>In canvas units.</summary>
    public float OutlineWidth { get; set; } = 6;

    protected override void OnEnabled()
    {
        if (Camera.IsAlive())
            Node.Require<Camera>().ScreenOutline = new(
                Camera,
                new Outline(OutlineColor, OutlineWidth * UiUtils.ExpandCanvasScale)
            );
    }

    protected override void OnDisabled() => Node.Require<Camera>().ScreenOutline = null;
}
