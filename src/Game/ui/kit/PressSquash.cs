/// <summary>Presses a button in while it is held, whatever scale its layout or an animation has given it.</summary>
public sealed class PressSquash : Component, IPressHandler
{
    private const float Squash = 0.95f;

    private (Vector3 AtRest, Vector3 Pressed)? _held;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_held is not null || !Node.Require<Button>().IsUsable)
            return;
        _held = (Node.LocalScale, Node.LocalScale * Squash);
        Node.LocalScale *= Squash;
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnDisabled() => Release();

    private void Release()
    {
        // An animation that took the scale over meanwhile keeps it.
        if (_held is var (rest, pressed) && Node.LocalScale == pressed)
            Node.LocalScale = rest;
        _held = null;
    }
}
