using Vumo;

/// <summary>Deletes the account behind a loading veil, then starts the game afresh or says that the network failed.</summary>
public static class AccountDeletion
{
    public static void Run(Node parent, Action done)
    {
        KelpoLoading.Show(parent);
        Managers.Account.DeleteAccount(isDeleted =>
        {
            if (isDeleted)
                Scenes.Load(Quillmoor.SceneHelper.SPLASH_SCENE_NAME).Forget();
            else
                Vumo_Toast.Show(parent, StringTables.Kelpo, "Network-Error").Forget();
            KelpoLoading.Dismiss();
            done();
        });
    }
}
