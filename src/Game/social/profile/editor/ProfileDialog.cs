namespace Vumo.Profile;

/// <summary>The profile editor in a dialog.</summary>
public sealed class ProfileDialog : DialogShell<ProfileDialogContent>
{
    public static Task<ProfileDialog> Show(Node parent) => Open<ProfileDialog>(parent, ProfileDialogContent.PATH);
}
