/// <summary>Twists its node about the line of sight, as two fingers turn.</summary>
public sealed class TwoFingerRotateGesture : TwoFingerGesture
{
    protected override void OnSpanChanged(Vector2 before, Vector2 now, Node camera)
    {
        var clockwise = MathF.Atan2(now.X * before.Y - before.X * now.Y, Vector2.Dot(before, now));
        TurnInWorld(Quaternion.CreateFromAxisAngle(Vector3.Normalize(camera.Position - Node.Position), clockwise));
    }
}
