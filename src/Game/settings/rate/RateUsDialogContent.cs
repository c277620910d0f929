/*
 * Asks for a star rating and turns the tapped star into a dialog result. RateUsFlow.Ask shows it,
 * waits for that result and opens the feedback form on RESULT_FEEDBACK.
 */
using Kelpo.Dialog;
using Vumo;

/// <summary>Asks the player for one to five stars.</summary>
public sealed class RateUsDialogContent : DialogContent
{
    public const int RESULT_FEEDBACK = 1;
    private const string Picture = "RateUs/Sprite/img_rate_star.png";

    private const string PATH = "RateUs/Prefab/RateUsDialogContent";

    private StarBox _starBox = null!;

    /// <summary>
    /// Ask subscribes here for the star's index, because the result tells only feedback from close.
    /// </summary>
    public StarBox StarBox => _starBox;

    protected override string ReportName => "Rate";

    public static Task<RateUsDialogContent> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<RateUsDialogContent>(PATH, parent);

    [Template(PATH)]
    internal static Node Layout(RateUsDialogContent self) =>
        Kit.Dialog(
            RateUsFlow.Entry("Rate-Title"),
            760,
            Kit.Sheet(
                height: 590,
                Kit.Stage(),
                Ui.Picture("Icon", Picture, 250).Top(28),
                Kit.Body("Desc", RateUsFlow.Entry("Rate-Content")).Sized(530, 110).Top(308),
                StarBox
                    .Layout("Vumo_StarsBox")
                    .Bottom(40)
                    .With<StarBox>(box => box.OnStarBoxChanged += self.Choose)
                    .Into(out self._starBox)
            )
        );

    /// <summary>
    /// Index 4 sends the player to the store and yields RESULT_CLOSE; 0 to 3 yield RESULT_FEEDBACK.
    /// </summary>
    private void Choose(int index) => Dismiss(RateUsFlow.Choose(index));
}
