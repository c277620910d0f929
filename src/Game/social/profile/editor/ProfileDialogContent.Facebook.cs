/*
 * Runs the Facebook cell and the sign-in that it can start. A click signs in first or, once signed
 * in, picks the Facebook picture. The outcome arrives through OnSignInChanged: success restarts
 * the game, and failure leads back to the editor.
 */
namespace Vumo.Profile;

public sealed partial class ProfileDialogContent
{
    private ProfileAvatarCell _facebookAvatar = null!;

    private void LoadFacebookCell()
    {
        // Offered while nobody is signed in or when the sign-in is Facebook's own; an account from
        // another provider hides the cell.
        var isOffered = Account.IsFacebookSignSupport() && (!Account.IsSignedIn() || Account.IsFacebookSignedIn());
        _facebookAvatar.Node.SetActive(isOffered);
        if (!isOffered)
            return;

        var address = Account.GetFacebookAvatar();
        _facebookAvatar.Node["Connect"].SetActive(address == "");
        if (address == "")
            _facebookAvatar.SetSprite("Vumo/Profile/Sprites/avatar_facebook.png");
        else
            _facebookAvatar.SetAvatar(address);
        _facebookAvatar.OnClickButton = OnClickFbButton;
        _facebookAvatar.SetSelected(false);
    }

    private void OnClickFbButton(string? address)
    {
        if (!Account.IsFacebookSignedIn())
        {
            KelpoLoading.Show(Node.Parent);
            Account.SignInFacebook();
            return;
        }
        // The preview changes first because UpdateAvatars compares the cells with it. The Facebook
        // cell is not in that list, so it is ticked separately.
        _playerAvatar.SetAvatar(address);
        UpdateAvatars();
        _facebookAvatar.SetSelected(true);
    }

    private void OnSignInChanged(AccountManager.SignInResult result)
    {
        KelpoLoading.Dismiss();
        (result == AccountManager.SignInResult.Fail ? ShowFailDialog() : ShowSuccDialog()).Forget();
    }

    private Task ShowSuccDialog()
    {
        Hide();
        return SignSuccessDialogContent.ShowThenRestart(Node.Parent);
    }

    private async Task ShowFailDialog()
    {
        // The same editor instance comes back after the error, so a choice not yet saved is kept.
        Hide();
        await (await ErrorDialogContent.Show(Node.Parent)).GetResult();
        Show();
    }
}
