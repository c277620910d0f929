namespace Vumo.Profile;

/// <summary>The profile editor in a shell of its own.</summary>
public sealed class ProfileDialog : Component
{
    public const string PATH = "Vumo/Profile/Prefabs/ProfileDialog";

    private ProfileDialogContent _content = null!;

    public static Task<ProfileDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<ProfileDialog>(PATH, parent);

    protected override void OnStart() => Node.Require<Dialog>().AddDialogContent(_content);

    [Template(PATH)]
    private static Node Layout(ProfileDialog self) =>
        Kit.Shell(Assets.Build(ProfileDialogContent.PATH).Into(out self._content));
}
