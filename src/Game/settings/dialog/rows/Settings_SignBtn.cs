using Kelpo.Dialog;

public sealed class Settings_SignBtn : SettingsRow
{
    /// <summary>Opens the sign-out dialog for a player who is signed in, and the sign-in dialog for any other.</summary>
    public static void ShowAccountDialog(Node? parent)
    {
        var path = Managers.Account.IsSignedIn() ? DialogUtils.SignOutPanel : DialogUtils.SignInPanel;
        AddressableUtils.AsyncLoadAsSceneObject(path, parent).Task.Forget();
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateUI();
    }

    protected override void OnClickButton() => ShowAccountDialog(UiCanvas);

    // Once is enough: signing in or out starts the game again.
    private void UpdateUI()
    {
        var isSignedIn = Managers.Account.IsSignedIn();
        Node["Text"].SetLocalizedString(StringTables.Setting, isSignedIn ? "Setting-SignOut" : "Setting-SignIn");
        Node["Text"].SetLocalY(isSignedIn ? 13 : 0);
        Node["Subtitle"].SetActive(isSignedIn);
        Node["SignOutArrow"].SetActive(isSignedIn);
        Node["Arrow"].SetActive(!isSignedIn);
    }
}
