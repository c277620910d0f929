/*
 * Lets the player bind the progress to an account and closes with a result code. OnStart fits the
 * layout to one button and subscribes to the account manager. SignIn covers the parent with the
 * loading overlay and starts the provider it is given; the outcome comes back through
 * OnSignInChanged, which lifts the overlay and dismisses the dialog.
 */
namespace Vumo.Profile;

/// <summary>The accounts that the player can bind the progress to.</summary>
public sealed partial class SignInDialogContent : DialogContent
{
    public const string PATH = "Vumo/Account/SignInDialogContent";
    public const int RESULT_SIGN_IN_SUCCESS = 1;
    public const int RESULT_SIGN_IN_FAIL = 2;

    private const float ButtonPitch = 142;

    private Node _facebookBtn = null!;
    private Node _appleBtn = null!;

    public static Task<SignInDialogContent> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<SignInDialogContent>(PATH, parent);

    protected override void OnStart()
    {
        base.OnStart();
        // This platform has no Apple sign-in; the dialog closes the gap.
        _appleBtn.SetActive(false);
        // The dialog shrinks by one pitch of 142 and the Facebook button shifts by the same
        // amount, so the two lines must change together.
        Node.SetHeight(Node.SizeDelta.Y - ButtonPitch);
        _facebookBtn.AddOffsetToLocalY(-ButtonPitch);
        Managers.Account.OnSignInChanged += OnSignInChanged;
    }

    /// <summary>
    /// Without this the account manager would keep calling a destroyed dialog; OrNull covers a
    /// manager that is gone first.
    /// </summary>
    protected override void OnDestroyed() => Managers.Account.OrNull()?.OnSignInChanged -= OnSignInChanged;

    private void SignIn(Action withProvider)
    {
        // The overlay goes up before the provider runs, or an immediate answer would dismiss it
        // too early and leave it standing.
        KelpoLoading.Show(Node.Parent);
        withProvider();
    }

    private void OnSignInChanged(AccountManager.SignInResult result)
    {
        KelpoLoading.Dismiss();
        Dismiss(result == AccountManager.SignInResult.Fail ? RESULT_SIGN_IN_FAIL : RESULT_SIGN_IN_SUCCESS);
    }
}
