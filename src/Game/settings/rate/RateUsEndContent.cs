/*
 * Shows thanks or an apology after a rating was sent. The layout starts with blank texts, and
 * ShowOutcome writes the title, text and picture for the outcome; RateResultPanel uses the same
 * method on its own frame.
 */
using Vumo;

/// <summary>Tells the player whether their rating arrived.</summary>
public sealed class RateUsEndContent : DialogContent
{
    private const string PATH = "RateUs/Prefab/RateUsEndContent";

    public static Task<RateUsEndContent> Show(Node parent, bool isSuccess) =>
        Load<RateUsEndContent>(PATH, parent, content => ShowOutcome(content.Node, isSuccess));

    /// <summary>Writes an outcome on a frame that is laid out as a message.</summary>
    public static void ShowOutcome(Node frame, bool isSuccess)
    {
        var (title, text, note) = isSuccess
            ? ("RateFeedback-ThanksTitle", "RateResult-ThanksContent", FeedbackNote.Sent)
            : ("RateResult-SorryTitle", "RateResult-SorryContent", FeedbackNote.NotSent);
        frame.Require<DialogFrame>().Title!.Node.SetLocalizedString(StringTables.Rate, title);
        frame["TipsBg/Desc"].SetLocalizedString(StringTables.Rate, text);
        frame.Require<Image>("TipsBg/Icon").Sprite = Assets.Get<Sprite>(note.Picture);
    }

    [Template(PATH)]
    internal static Node Layout(RateUsEndContent self) =>
        Kit.Message(self, "", FeedbackNote.Sent.Picture, "", new Loc("Button-OK"));
}
