/// <summary>
/// Completes the shared lives logic by supplying HeartHud.Current where the base returns null.
/// </summary>
[GameManager(430)]
public sealed class HeartManager : BaseHeartManager
{
    public override IHeartHud? GetCurrentHeartHud() => HeartHud.Current;
}
