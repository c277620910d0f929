/*
 * Lifts the avatar out of its screen onto a dark veil, with a card asking for a tap on it. After
 * Show, the caller must pass the avatar to Init, which moves it here and waits for the tap. Leave
 * then puts it back and closes the tutorial.
 */
using Vumo;
using Vumo.Profile;

/// <summary>Darkens the home screen around the avatar until a player who has no name yet taps it.</summary>
public sealed class ProfileTutorial : DialogContent
{
    public const string PATH = "Vumo/Profile/Prefabs/ProfileTutorial";

    private Node _card = null!;
    private Avatar? _avatar;
    private Node _originParent = null!;

    public override Color Veil => Color.Black.WithAlpha(0.8f);

    public static bool ShouldShow() => !Managers.Account.IsChangedName();

    public static Task<ProfileTutorial> Show(Node parent) => Dialog.ShowContent<ProfileTutorial>(parent, PATH);

    public void Init(Avatar avatar)
    {
        (_avatar, _originParent) = (avatar, avatar.Node.Parent!);
        // As a child of this node the avatar sits with the tutorial, not under its veil; keeping
        // the world position stops it from jumping.
        avatar.Node.SetParent(Node, keepWorld: true);
        avatar.OnClickButton += Leave;
        // Read after the move, so avatar and card are measured in the same parent; the card lands
        // 200 units lower.
        _card.SetLocalY(avatar.Node.LocalPosition.Y - 200);
    }

    /// <summary>The lesson is no dialog to close: the back key goes on to the screen.</summary>
    public override bool OnAndroidBackButtonPressed() => false;

    [Template(PATH)]
    internal static Node Layout(ProfileTutorial self)
    {
        self.EnterAnim = EnterAnimType.None;
        return Ui.Layer(
                "ProfileTutorial",
                Kit.Card(
                        "Bg",
                        Hue.Cream,
                        476,
                        176,
                        Ui.Picture("Icon", "Vumo/Profile/Sprites/name_tag.png", 124).Left(18).AtY(4),
                        Kit.Body("Desc", ProfileStrings.Of("Profile-TutTapAvatar"), 30).Stretch(150, 12, 20, 22)
                    )
                    .AtX(118)
                    .Into(out self._card)
            )
            .With<CanvasGroup>();
    }

    private void Leave()
    {
        // The avatar goes home before Dismiss, so it is not taken down with the tutorial.
        _avatar?.Node.SetParent(_originParent, keepWorld: true);
        // Without this, later taps on the avatar would run Leave again.
        _avatar?.OnClickButton -= Leave;
        Dismiss(RESULT_CLOSE);
    }
}
