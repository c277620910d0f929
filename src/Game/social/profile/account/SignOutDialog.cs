namespace Vumo.Profile;

/// <summary>The sign-out question in a shell of its own.</summary>
public sealed class SignOutDialog : Component
{
    private SignOutDialogContent _content = null!;

    protected override void OnStart() => Node.Require<Dialog>().AddDialogContent(_content);

    [Template("Vumo/Account/SignOutDialog")]
    private static Node Layout(SignOutDialog self) =>
        Kit.Shell(Assets.Build(SignOutDialogContent.PATH).Into(out self._content));
}
