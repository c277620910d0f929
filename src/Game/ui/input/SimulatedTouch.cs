namespace InputWrapper;

/// <summary>A touch made up from the mouse: always indirect, finger 0 and a single tap.</summary>
public readonly record struct SimulatedTouch(TouchPhase Phase, Vector2 Position, Vector2 Delta, float DeltaTime)
{
    public int FingerId => 0;
    public int TapCount => 1;
    public Vector2 RawPosition => Position;
}
