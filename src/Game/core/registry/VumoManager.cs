// PENDING: owner replaces this
public class VumoManager : BaseManager
{
    public override void Startup() => status = ManagerStatus.Started;
}
