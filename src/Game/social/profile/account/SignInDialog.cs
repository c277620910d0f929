namespace Vumo.Profile;

/// <summary>Offers the sign-in and then tells the player how it went.</summary>
public sealed class SignInDialog : DialogShell<SignInDialogContent>
{
    protected override bool ClosesWithContent => false;

    protected override void OnStart() => StartAsync().Forget();

    [Template("Vumo/Account/SignInDialog")]
    private static Node Layout(SignInDialog self) => Layout(self, SignInDialogContent.PATH);

    private async Task StartAsync()
    {
        var result = await Content.GetResult();
        if (result == SignInDialogContent.RESULT_SIGN_IN_SUCCESS)
            await SignSuccessDialogContent.ShowThenRestart(Host.SafeArea);
        else if (result == SignInDialogContent.RESULT_SIGN_IN_FAIL)
            await (await ErrorDialogContent.Show(Host.SafeArea)).GetResult();
        Close();
    }
}
