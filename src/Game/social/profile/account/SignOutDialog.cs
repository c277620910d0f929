namespace Vumo.Profile;

/// <summary>The sign-out question in a dialog, which the settings open by its path.</summary>
public sealed class SignOutDialog : DialogShell<SignOutDialogContent>
{
    [Template("Vumo/Account/SignOutDialog")]
    internal static Node Layout(SignOutDialog self) => Layout(self, SignOutDialogContent.PATH);
}
