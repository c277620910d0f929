// PENDING: owner replaces this
namespace Vumo.MultipleChoiceBundle;

public class BaseMultipleChoiceBundleManager : BaseManager
{
    public override void Startup() => status = ManagerStatus.Started;

    /// <summary>
    /// Constantly false and not virtual, so a subclass cannot override the answer.
    /// </summary>
    public bool IsEnable() => false;
}
