// PENDING: owner replaces this
public class AccountManager : BaseManager
{
    public override void Startup() => status = ManagerStatus.Started;

    public void SetBuiltinAvatarUrls(List<string> urls) { }
}
