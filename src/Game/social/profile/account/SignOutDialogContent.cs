/*
 * Builds the sign-out question and acts on the answer. The red button signs the account out and
 * loads the splash scene, while the green one just closes the dialog.
 */
namespace Vumo.Profile;

/// <summary>Asks before signing out, which starts the game over on this device.</summary>
public sealed class SignOutDialogContent : DialogContent
{
    public const string PATH = "Vumo/Account/SignOutDialogContent";

    [Template(PATH)]
    internal static Node Layout(SignOutDialogContent _) =>
        Kit.Message(
                ProfileStrings.Of("SignOut-Title"),
                "Vumo/Account/Sprite/img_sign_out.png",
                ProfileStrings.Of("SignOut-Desc"),
                Kit.Button("SignOutBtn", Hue.Red, ProfileStrings.Of("SignOut-Confirm"), 284, 108)
                    .Left(36)
                    .OnClick(SignOut),
                Kit.Button("CancelBtn", Hue.Green, new Loc("Button-Cancel"), 284, 108).Right(36).Closes()
            )
            .Named("SignOutDialogContent");

    private static void SignOut()
    {
        // The account is signed out before the splash scene is requested, so that the restart does
        // not run ahead of it. The load is not awaited, since nothing here follows it.
        Managers.Account.SignOut();
        Scenes.Load(Quillmoor.SceneHelper.SPLASH_SCENE_NAME).Forget();
    }
}
