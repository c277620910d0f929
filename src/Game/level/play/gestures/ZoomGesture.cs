/// <summary>Scales its node as two fingers spread and pinch.</summary>
public sealed class ZoomGesture : TwoFingerGesture
{
    public float ZoomSpeed { get; set; } = 0.3f;

    public float ZoomMin { get; set; } = 1;

    public float ZoomMax { get; set; } = 2;

    public void ModifyScale(float deltaMagnitude) =>
        Node.LocalScale = Vector3.Clamp(Node.LocalScale + new Vector3(deltaMagnitude), new(ZoomMin), new(ZoomMax));

    /// <summary>
    /// Raises a maximum that lies below the minimum, so that the clamp's bounds are in order at
    /// creation: a minimum of 3 gives 3 for both.
    /// </summary>
    protected override void OnCreated() => ZoomMax = MathF.Max(ZoomMin, ZoomMax);

    /// <summary>
    /// A span that grows from 100 to 102 adds 0.6 at the default speed.
    /// </summary>
    protected override void OnSpanChanged(Vector2 before, Vector2 now, Node camera) =>
        ModifyScale((now.Length() - before.Length()) * ZoomSpeed);
}
