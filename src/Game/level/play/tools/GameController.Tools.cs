// PENDING: owner replaces this
public sealed partial class GameController
{
    public void UseGlove() => _isGlovePlaying = false;

    public void UseRocket(Vector3 startPos, bool isBooster) { }

    public void UseClock(Vector3 startPos, bool isBooster) { }
}
