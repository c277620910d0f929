/*
 * Hosts a RatingForm as a dialog, preset to the stars already chosen. A successful submit ends it
 * with RESULT_UPLOADED, on which RateUsFlow.Ask shows the thanks. Changing to five stars ends it
 * with RESULT_CLOSE, so no thanks follow.
 */
using Vumo;

/// <summary>Asks a player who gave fewer than five stars what could be better.</summary>
public sealed class RateUsFeedbackContent : DialogContent
{
    public const int RESULT_UPLOADED = 1;

    private const string PATH = "RateUs/Prefab/RateUsFeedbackContent";

    private RatingForm _form = null!;

    public static Task<RateUsFeedbackContent> Show(Node parent, int starCount) =>
        Load<RateUsFeedbackContent>(PATH, parent, content => content._form.SetStarCount(starCount));

    [Template(PATH)]
    internal static Node Layout(RateUsFeedbackContent self) =>
        Kit.Dialog(
            "",
            RatingForm.Height,
            RatingForm
                .Layout("Vumo_StarsBox", Kit.SlidingBox("Input", "", 530), keyboardLift: 230)
                .With<RatingForm>(form => form.SentToStore += () => self.Dismiss(RESULT_CLOSE))
                .Into(out self._form),
            RatingForm.SubmitButton().OnClick(() => self.Submit().Forget())
        );

    private async Task Submit()
    {
        var isSent = await _form.Submit(Node.Parent!);
        // The dialog may be gone by the time the upload ends, and must then be left alone.
        if (IsDestroyed)
            return;
        if (isSent)
            Dismiss(RESULT_UPLOADED);
        else
            await ErrorDialogContent.ShowWithDefaultDialog(Utils.GetCurrentUiCanvas()!);
    }
}
