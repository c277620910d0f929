/// <summary>Rolls its node under one finger.</summary>
public sealed class RotateGesture() : Gesture(fingers: 1)
{
    private const float DegreesPerPixel = 0.1f;

    public float RotateSpeed { get; set; } = 2;

    protected override void Follow(Node camera)
    {
        var touch = Input.GetTouch(0);
        if (touch.Phase != TouchPhase.Moved || Pointers.IsOverUi(touch.FingerId))
            return;
        // At the default speed a drag of 100 pixels turns the node by 100 * 0.1 * 2 = 20 degrees.
        var degrees = touch.Delta * DegreesPerPixel * RotateSpeed;
        // A sideways drag turns about the camera's upright axis and an upward one about its
        // horizontal axis. The camera's rotation carries both into the world, so the roll follows
        // the finger from any view.
        TurnInWorld(Maths.Euler(Vector3.Transform(new Vector3(degrees.Y, -degrees.X, 0), camera.Rotation)));
    }
}
