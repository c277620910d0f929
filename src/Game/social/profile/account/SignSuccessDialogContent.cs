using Kelpo.Dialog;

namespace Vumo.Profile;

/// <summary>Tells the player that the account is bound.</summary>
public sealed class SignSuccessDialogContent : DialogContent
{
    /// <summary>Once it is closed the game starts afresh, so that every screen shows the account's progress.</summary>
    public static async Task ShowThenRestart(Node? parent)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<DialogContent>(
            DialogUtils.SignSuccessContent,
            parent
        );
        await content.GetResult();
        await Scenes.Load(Quillmoor.SceneHelper.SPLASH_SCENE_NAME);
    }

    [Template("Vumo/Account/SignSuccessDialogContent")]
    private static Node Layout(SignSuccessDialogContent self) =>
        Kit.Dialog(
            ProfileStrings.Of("SignIn-SuccessTitle"),
            740,
            Kit.Inset(
                "TipsBg",
                top: 110,
                height: 430,
                Ui.Picture("Icon", "Vumo/Account/Sprite/img_signed_in.png", 280)
                    .Top(10)
                    .Holding(Effects.Twinkle("Twinkle", 340, 220)),
                Kit.Body("Desc", ProfileStrings.Of("SignIn-SuccessDesc"), 32).Sized(540, 126).Bottom(18)
            ),
            Kit.Button("ContinueBtn", Hue.Green, new Loc("Button-Continue")).Bottom(52).OnClick(self.OnClickCloseButton)
        );
}
