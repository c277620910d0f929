// PENDING: owner replaces this
public class BaseEndlessManager : BaseManager
{
    public override void Startup() => status = ManagerStatus.Started;
}
