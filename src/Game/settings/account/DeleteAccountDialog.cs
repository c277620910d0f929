/*
 * Leads the player through two questions and deletes the account after a yes to both. The first
 * page comes with the shell; LeadOn awaits its answer, loads the second page and hands over to
 * AccountDeletion.
 */
using System.Globalization;
using Kelpo.Dialog;
using Vumo;

/// <summary>Asks twice whether the account is to go, then deletes it and starts the game afresh.</summary>
public sealed class DeleteAccountDialog : DialogShell<DeleteAccountDialogContent>
{
    /// <summary>
    /// Index 1 gives "Vumo/Account/DeleteAccountDialogContent1"; the pages used are 1 and 3,
    /// matching the content's two templates.
    /// </summary>
    private static string PathOfPage(int index) =>
        string.Format(CultureInfo.InvariantCulture, DialogUtils.DeleteDialogContent, index);

    private static async Task<bool> SaysYes(DialogContent page) =>
        await page.GetResult() == DeleteAccountDialogContent.RESULT_YES;

    [Template("Vumo/Account/DeleteAccountDialog")]
    internal static Node Layout(DeleteAccountDialog self) => Layout(self, PathOfPage(1));

    protected override async Task LeadOn()
    {
        // The second page is not loaded unless the first answer is yes. Close is passed on as the
        // callback, so the dialog stays until the deletion has answered; any other result closes
        // it at once.
        if (await SaysYes(Content) && await SaysYes(await LastPage()))
            AccountDeletion.Run(Node.Parent!, Close);
        else
            Close();
    }

    private Task<DialogContent> LastPage() =>
        AddressableUtils.AsyncLoadAsSceneObject<DialogContent>(PathOfPage(3), Host.SafeArea);
}
