/*
 * Tells the player whether a rating was sent, with an OK button to close. RateFeedbackPanel opens
 * it after submitting, and RateUsEndContent.ShowOutcome fills in the title, text and picture that
 * Layout leaves blank or preset.
 */
using Vumo;

/// <summary>The framework's word on whether a rating arrived.</summary>
public sealed class RateResultPanel : DialogContent
{
    private const string PATH = "Rate/RateResultPanel";

    public override bool ShrinksToFit => false;

    public static Task<RateResultPanel> Show(Node parent, bool isSuccess) =>
        Dialog.ShowContent<RateResultPanel>(parent, PATH, panel => RateUsEndContent.ShowOutcome(panel.Node, isSuccess));

    [Template(PATH)]
    internal static Node Layout(RateResultPanel _) =>
        Kit.Message(
            "",
            FeedbackNote.Sent.Picture,
            "",
            Kit.Button("OkButton", Hue.Green, new Loc("Button-OK")).Closes()
        );
}
