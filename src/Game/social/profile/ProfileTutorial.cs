using Vumo;
using Vumo.Profile;

/// <summary>Darkens the home screen around the avatar until a player who has no name yet taps it.</summary>
public sealed class ProfileTutorial : Component
{
    public const string PATH = "Vumo/Profile/Prefabs/ProfileTutorial";

    private Node _bg = null!;
    private Avatar? _avatar;
    private Node _originParent = null!;

    public static bool ShouldShow() => !Managers.Account.IsChangedName();

    public static Task<ProfileTutorial> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<ProfileTutorial>(PATH, parent);

    public void Init(Avatar avatar)
    {
        (_avatar, _originParent) = (avatar, avatar.Node.Parent!);
        avatar.Node.SetParent(Node, keepWorld: true);
        avatar.OnClickButton += Dismiss;
        _bg.SetLocalY(avatar.Node.LocalPosition.Y - 200);
    }

    public void Dismiss()
    {
        _avatar?.Node.SetParent(_originParent, keepWorld: true);
        _avatar?.OnClickButton -= Dismiss;
        Vumo_Panel.DestroyPanel(Node);
    }

    [Template(PATH)]
    private static Node Layout(ProfileTutorial self) =>
        Kit.Shell()
            .Named("ProfileTutorial")
            .Tinted(Color.Black.WithAlpha(0.8f))
            .Holding(
                Kit.Card(
                        "Bg",
                        Hue.Cream,
                        476,
                        176,
                        Ui.Picture("Icon", "Vumo/Profile/Sprites/name_tag.png", 124).Left(18).AtY(4),
                        Kit.Body("Desc", ProfileStrings.Of("Profile-TutTapAvatar"), 30).Stretch(150, 12, 20, 22)
                    )
                    .AtX(118)
                    .Into(out self._bg)
            );
}
