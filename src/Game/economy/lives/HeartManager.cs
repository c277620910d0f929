public class HeartManager : BaseHeartManager
{
    public override HeartHud? GetCurrentHeartHud() => HeartHud.Current;
}
