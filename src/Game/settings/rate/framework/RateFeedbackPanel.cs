namespace Kelpo.Dialog;

/// <summary>The framework's form for a rating of fewer than five stars.</summary>
public sealed class RateFeedbackPanel : Component
{
    private const string PATH = "Rate/RateFeedbackPanel";
    private const float RowHeight = 40;
    private const int VisibleRows = 3;

    private RatingForm _form = null!;
    private Button _submitBtn = null!;
    private InputField _inputContent = null!;

    public static async Task Show(int starCount, Node parent) =>
        (await AddressableUtils.AsyncLoadAsSceneObject<RateFeedbackPanel>(PATH, parent))._form.SetStarCount(starCount);

    protected override void OnStart()
    {
        _submitBtn.Clicked += () => Submit().Forget();
        _form.SentToStore += () => Panel.DestroyPanel(Node);
        _inputContent.Changed += _ => OnValueInput();
    }

    [Template(PATH)]
    private static Node Layout(RateFeedbackPanel self)
    {
        var input = Kit.MessageBox("Input", "", 530, size: RowHeight / TextStyle.Default.LineSpacing);
        return Kit.FramedPanel(
            "",
            RatingForm.Height,
            RatingForm.Layout("StarsBox", input.Into(out self._inputContent), keyboardLift: 180).Into(out self._form),
            RatingForm.SubmitButton().Into(out self._submitBtn)
        );
    }

    /// <summary>Grows the text area by whole rows and keeps the last three of them in view.</summary>
    private void OnValueInput()
    {
        var rows = Math.Max(1, _inputContent.Label.LineCount);
        _inputContent.Label.Node.High(RowHeight * rows).AtY(RowHeight * Math.Max(0, rows - VisibleRows));
    }

    private async Task Submit()
    {
        var parent = Node.Parent!;
        var isSent = await _form.Submit(parent);
        Panel.DestroyPanel(Node);
        await RateResultPanel.Show(parent, isSent);
    }
}
