using System.Globalization;
using Kelpo.Dialog;
using Vumo;

/// <summary>Asks twice whether the account is to go, then deletes it and starts the game afresh.</summary>
public sealed class DeleteAccountDialog : DialogShell<DeleteAccountDialogContent>
{
    private const int FirstPage = 1;
    private const int LastPage = 3;

    protected override bool ClosesWithContent => false;

    public Task<DeleteAccountDialogContent> CreateNextContent(int index) =>
        AddressableUtils.AsyncLoadAsSceneObject<DeleteAccountDialogContent>(PathOfPage(index), Host.SafeArea);

    public void DeleteAccount(Action? callback)
    {
        var parent = Node.Parent!;
        KelpoLoading.Show(parent);
        Managers.Account.DeleteAccount(isDeleted =>
        {
            if (isDeleted)
                Scenes.Load(Quillmoor.SceneHelper.SPLASH_SCENE_NAME).Forget();
            else
                Vumo_Toast.Show(parent, StringTables.Kelpo, "Network-Error").Forget();
            KelpoLoading.Dismiss();
            callback?.Invoke();
        });
    }

    protected override void OnStart() => Ask().Forget();

    private static string PathOfPage(int index) =>
        string.Format(CultureInfo.InvariantCulture, DialogUtils.DeleteDialogContent, index);

    private static async Task<bool> SaysYes(DialogContent page) =>
        await page.GetResult() == DeleteAccountDialogContent.RESULT_YES;

    [Template("Vumo/Account/DeleteAccountDialog")]
    private static Node Layout(DeleteAccountDialog self) => Layout(self, PathOfPage(FirstPage));

    private async Task Ask()
    {
        if (await SaysYes(Content) && await SaysYes(await CreateNextContent(LastPage)))
            DeleteAccount(Close);
        else
            Close();
    }
}
