namespace Vumo.Profile;

/// <summary>Offers the sign-in and then tells the player how it went.</summary>
public sealed class SignInDialog : Component
{
    private SignInDialogContent _content = null!;

    protected override void OnStart() => StartAsync().Forget();

    [Template("Vumo/Account/SignInDialog")]
    private static Node Layout(SignInDialog self) =>
        Kit.Shell(Assets.Build(SignInDialogContent.PATH).Into(out self._content));

    private async Task StartAsync()
    {
        var safeArea = Node["SafeArea"];
        var result = await _content.GetResult();
        if (result == SignInDialogContent.RESULT_SIGN_IN_SUCCESS)
            await SignSuccessDialogContent.ShowThenRestart(safeArea);
        else if (result == SignInDialogContent.RESULT_SIGN_IN_FAIL)
            await (await ErrorDialogContent.Show(safeArea)).GetResult();
        Vumo_Panel.DestroyPanel(Node);
    }
}
