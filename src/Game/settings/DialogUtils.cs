// PENDING: owner replaces this
namespace Kelpo.Dialog;

public static class DialogUtils
{
    public const string ErrorPanel = "Common/Prefabs/ErrorDialog";
}
