namespace Vumo.Profile;

/// <summary>Asks before signing out, which starts the game over on this device.</summary>
public sealed class SignOutDialogContent : DialogContent
{
    public const string PATH = "Vumo/Account/SignOutDialogContent";

    [Template(PATH)]
    private static Node Layout(SignOutDialogContent self) =>
        Kit.Dialog(
                ProfileStrings.Of("SignOut-Title"),
                760,
                Kit.Inset(
                    "TipsBg",
                    top: 110,
                    height: 460,
                    Ui.Picture("Icon", "Vumo/Account/Sprite/img_sign_out.png", 280).Top(10),
                    Kit.Body("Desc", ProfileStrings.Of("SignOut-Desc"), 30).Sized(540, 156).Bottom(18)
                ),
                Kit.Button("SignOutBtn", Hue.Red, ProfileStrings.Of("SignOut-Confirm"), 284, 108)
                    .Left(36)
                    .Bottom(54)
                    .OnClick(OnClickSignOutButton),
                Kit.Button("CancelBtn", Hue.Green, new Loc("Button-Cancel"), 284, 108)
                    .Right(36)
                    .Bottom(54)
                    .OnClick(self.OnClickCancelButton)
            )
            .Named("SignOutDialogContent");

    private static void OnClickSignOutButton()
    {
        Managers.Account.SignOut();
        Scenes.Load(Quillmoor.SceneHelper.SPLASH_SCENE_NAME).Forget();
    }

    private void OnClickCancelButton() => Dismiss(RESULT_CLOSE);
}
