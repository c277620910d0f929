// PENDING: owner replaces this
public class BaseEndlessManager : BaseManager
{
    public override void Startup() => status = ManagerStatus.Started;

    /// <summary>
    /// The id is not looked at: the answer is false even for null or empty.
    /// </summary>
    public bool IsEndlessBundleId(string productId) => false;

    public void OnPurchaseEndlessBundle(string productId) { }
}
