// PENDING: owner replaces this
namespace Vumo;

/// <summary>
/// Shows no dialog: Show completes at once with null, which callers must handle.
/// </summary>
public sealed class ChangeNameDialogContent : DialogContent
{
    public static Task<ChangeNameDialogContent?> Show(Node? parent) => Task.FromResult<ChangeNameDialogContent?>(null);
}
