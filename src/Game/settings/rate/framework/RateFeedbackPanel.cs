/*
 * Hosts a RatingForm with a text box that grows as the player types. RatePanel opens it with the
 * chosen star index. Submitting closes it whatever the outcome and leaves the news to
 * RateResultPanel; changing to five stars just closes it.
 */
using Vumo;

namespace Kelpo.Dialog;

/// <summary>The framework's form for a rating of fewer than five stars.</summary>
public sealed class RateFeedbackPanel : DialogContent
{
    private const string PATH = "Rate/RateFeedbackPanel";
    private const float RowHeight = 40;
    private const int VisibleRows = 3;

    private RatingForm _form = null!;
    private InputField _inputContent = null!;

    public override bool ShrinksToFit => false;

    public static Task<RateFeedbackPanel> Show(int starCount, Node parent) =>
        Vumo.Dialog.ShowContent<RateFeedbackPanel>(parent, PATH, panel => panel._form.SetStarCount(starCount));

    protected override void OnStart()
    {
        base.OnStart();
        _form.SentToStore += () => Dismiss(RESULT_CLOSE);
        _inputContent.Changed += _ => OnValueInput();
    }

    [Template(PATH)]
    internal static Node Layout(RateFeedbackPanel self)
    {
        // Dividing by the line spacing gives a text size whose lines are RowHeight apart, which
        // OnValueInput relies on.
        var input = Kit.MessageBox("Input", "", 530, size: RowHeight / TextStyle.Default.LineSpacing);
        return Kit.Dialog(
            "",
            RatingForm.Height,
            RatingForm.Layout("StarsBox", input.Into(out self._inputContent), keyboardLift: 180).Into(out self._form),
            RatingForm.SubmitButton().OnClick(() => self.Submit().Forget())
        );
    }

    /// <summary>Grows the text area by whole rows and keeps the last three of them in view.</summary>
    private void OnValueInput()
    {
        // At least one row is kept for empty text. Two rows give a height of 80 at y 0; five give
        // 200 at y 80, moved by the two rows beyond the visible three.
        var rows = Math.Max(1, _inputContent.Label.LineCount);
        _inputContent.Label.Node.High(RowHeight * rows).AtY(RowHeight * Math.Max(0, rows - VisibleRows));
    }

    private async Task Submit()
    {
        // The parent is read first because the result panel opens there after this panel has been
        // dismissed.
        var screen = HostParent;
        var isSent = await _form.Submit(screen);
        Dismiss(RESULT_CLOSE);
        await RateResultPanel.Show(screen, isSent);
    }
}
