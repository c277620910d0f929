using Kelpo.Dialog;
using Vumo;

/// <summary>Asks the player for one to five stars.</summary>
public sealed class RateUsDialogContent : DialogContent
{
    public const int RESULT_FEEDBACK = 1;
    private const string Picture = "RateUs/Sprite/img_rate_star.png";

    private const string PATH = "RateUs/Prefab/RateUsDialogContent";

    public StarBox StarBox => Node.Require<StarBox>("TipsBg/Vumo_StarsBox");

    public static Task<RateUsDialogContent> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<RateUsDialogContent>(PATH, parent);

    public override void OnClickCloseButton()
    {
        base.OnClickCloseButton();
        Managers.Analytics.LogEvent("Rate_close");
    }

    protected override void OnStart()
    {
        base.OnStart();
        StarBox.OnStarBoxChanged += index => Dismiss(RateUsFlow.Choose(index));
        Managers.Analytics.LogEvent("Rate_show");
    }

    [Template(PATH)]
    private static Node Layout(RateUsDialogContent self) =>
        Kit.Dialog(
            RateUsFlow.Entry("Rate-Title"),
            760,
            Kit.Sheet(
                height: 590,
                Kit.Stage(),
                Ui.Picture("Icon", Picture, 250).Top(28),
                Kit.Body("Desc", RateUsFlow.Entry("Rate-Content")).Sized(530, 110).Top(308),
                StarBox.Layout("Vumo_StarsBox").Bottom(40)
            )
        );
}
