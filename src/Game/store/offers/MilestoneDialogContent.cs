// PENDING: owner replaces this
public sealed class MilestoneDialogContent : Vumo.DialogContent
{
    /// <summary>
    /// Completes at once with null, so callers must cope with having no dialog.
    /// </summary>
    public static Task<MilestoneDialogContent?> Show(Node parent, string productId) =>
        Task.FromResult<MilestoneDialogContent?>(null);
}
