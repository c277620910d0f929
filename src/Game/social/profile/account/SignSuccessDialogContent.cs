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
    internal static Node Layout(SignSuccessDialogContent self) =>
        Kit.Message(
            self,
            ProfileStrings.Of("SignIn-SuccessTitle"),
            "Vumo/Account/Sprite/img_signed_in.png",
            ProfileStrings.Of("SignIn-SuccessDesc"),
            new Loc("Button-Continue")
        );
}
