/*
 * Waits for the sign-in content's result and shows the matching follow-up in the host's safe area:
 * success leads to a restart, failure to an error dialog that is awaited. Any other result goes
 * straight to Close.
 */
namespace Vumo.Profile;

/// <summary>Offers the sign-in and then tells the player how it went.</summary>
public sealed class SignInDialog : DialogShell<SignInDialogContent>
{
    [Template("Vumo/Account/SignInDialog")]
    internal static Node Layout(SignInDialog self) => Layout(self, SignInDialogContent.PATH);

    protected override async Task LeadOn()
    {
        var result = await Content.GetResult();
        if (result == SignInDialogContent.RESULT_SIGN_IN_SUCCESS)
            await SignSuccessDialogContent.ShowThenRestart(Host.SafeArea);
        else if (result == SignInDialogContent.RESULT_SIGN_IN_FAIL)
            await (await ErrorDialogContent.Show(Host.SafeArea)).GetResult();
        Close();
    }
}
