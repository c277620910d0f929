/*
 * Builds the name dialog: a picture, a description, the input field and two continue buttons.
 * Title and description start empty, and OnStart fills them to suit the case and shows either the
 * free button or the priced one.
 */
namespace Vumo;

public sealed partial class ChangeNameDialogContent
{
    /// <summary>
    /// The price on the button comes from the constant that OnClickContinueButton checks and
    /// UploadName spends, so the 100 shown is the 100 charged.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(ChangeNameDialogContent self) =>
        Kit.Dialog(
                "",
                830,
                Kit.Sheet(
                    height: 526,
                    Kit.Stage(),
                    Ui.Picture("Icon", "Vumo/Profile/Sprites/name_tag.png", 280).Top(18),
                    Kit.Body("Desc", "", 32).Sized(540, 96).Top(296).Into(out self._desc),
                    Ui.Picture("Input", "Kit/field.png", 520, 96)
                        .Bottom(30)
                        .AsKitInput(ProfileStrings.Of("Profile-NamePlaceholder"), Kit.StyleOn(Hue.Cream, 40), 20)
                        .Into(out self._input)
                ),
                Kit.Button("FreeButton", Hue.Green, new Loc("Button-Continue"))
                    .Main()
                    .Bottom(50)
                    .Into(out self._freeBtn),
                Kit.PriceButton("ContinueButton", Hue.Green, new Loc("Button-Continue"), $"{EDIT_NAME_PRICE}")
                    .Bottom(50)
                    .Into(out self._continueBtn)
            )
            .AtY(-110);
}
