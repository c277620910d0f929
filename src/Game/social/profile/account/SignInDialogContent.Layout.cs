/*
 * Lays out the sign-in dialog: a picture, a description and three provider buttons. Each button
 * hands its own account method to SignIn, so all of them share one path from there. The Facebook
 * and Apple buttons are also kept in fields for the rest of the class.
 */
namespace Vumo.Profile;

public sealed partial class SignInDialogContent
{
    [Template(PATH)]
    internal static Node Layout(SignInDialogContent self) =>
        Kit.Dialog(
                ProfileStrings.Of("SignIn-Title"),
                1010,
                Kit.Sheet(
                        height: 0,
                        Kit.Stage(),
                        Ui.Picture("Icon", "Vumo/Account/Sprite/img_sign_in.png", 270).Top(18),
                        Kit.Body("Desc", ProfileStrings.Of("SignIn-Desc"), 32).Sized(540, 126).Top(288),
                        Provider("Facebook", Hue.Blue, "friends", row: 2)
                            .OnClick(() => self.SignIn(Managers.Account.SignInFacebook))
                            .Into(out self._facebookBtn),
                        Provider("Apple", Hue.Purple, "phone", row: 1)
                            .OnClick(() => self.SignIn(Managers.Account.SignInApple))
                            .Into(out self._appleBtn),
                        Provider("Google", Hue.Green, "globe", row: 0)
                            .OnClick(() => self.SignIn(Managers.Account.SignInGoogle))
                    )
                    .StretchY(110, 50)
            )
            .Named("SignInDialogContent");

    /// <summary>
    /// Rows count from the bottom: row 0 sits at 30 and row 2 at 30 plus two pitches, so Google is
    /// lowest and Facebook highest. The name serves as both label and node name, as in
    /// FacebookButton, and the icon must match a sprite's file name.
    /// </summary>
    private static Node Provider(string name, Hue hue, string icon, int row) =>
        Kit.Button(name + "Button", hue, $"Vumo/Account/Sprite/icon_{icon}.png", name, width: 460)
            .Bottom(30 + row * ButtonPitch);
}
