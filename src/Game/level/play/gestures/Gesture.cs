/// <summary>A way of handling its node with a fixed number of fingers.</summary>
public abstract class Gesture(int fingers) : Component
{
    /// <summary>The view that the fingers move in; the main camera unless one is set.</summary>
    public Camera? Camera
    {
        get => field ?? Camera.Main;
        set;
    }

    public bool IsEnableWhenPanelShow { get; set; }

    protected sealed override void OnFrame()
    {
        if (
            (IsEnableWhenPanelShow || Panel.ShowingCount + Vumo.Vumo_Panel.ShowingCount == 0)
            && Input.TouchCount == fingers
            && Camera is { } camera
        )
            Follow(camera.Node);
    }

    protected abstract void Follow(Node camera);

    protected void TurnInWorld(Quaternion turn) => Node.Rotation = Quaternion.Normalize(turn * Node.Rotation);
}
