using System.Globalization;
using Kelpo.Dialog;
using Vumo;

/// <summary>Asks twice whether the account is to go, then deletes it and starts the game afresh.</summary>
public sealed class DeleteAccountDialog : Component
{
    private const int FirstPage = 1;
    private const int LastPage = 3;

    private DeleteAccountDialogContent _content = null!;

    public Task<DeleteAccountDialogContent> CreateNextContent(int index) =>
        AddressableUtils.AsyncLoadAsSceneObject<DeleteAccountDialogContent>(PathOfPage(index), Node["SafeArea"]);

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
    private static Node Layout(DeleteAccountDialog self) =>
        Kit.Shell(Assets.Build(PathOfPage(FirstPage)).Into(out self._content));

    private async Task Ask()
    {
        if (await SaysYes(_content) && await SaysYes(_content = await CreateNextContent(LastPage)))
            DeleteAccount(Close);
        else
            Close();
    }

    private void Close() => Vumo_Panel.DestroyPanel(Node);
}
