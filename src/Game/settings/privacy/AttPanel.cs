/*
 * Shows a scrollable explanation with a Continue button as its way on, since the layout leaves out
 * the close button. Layout builds the nodes and stores the text label in _content; OnStart then
 * fills it. A tap on the button raises OnContinueClickEvent and ends the dialog with
 * RESULT_CONTINUE.
 */
using Vumo;

/// <summary>Explains why the system is about to ask for permission to track.</summary>
public sealed class AttPanel : DialogContent
{
    public const int RESULT_CONTINUE = 1;
    public const string PATH = "Settings/AttPanel";
    private const string CONTENT_PATH = "Settings/AttPanelContent";

    private Node _content = null!;

    public event Action? OnContinueClickEvent;

    public static Task<AttPanel> Show(Node parent) => Dialog.ShowContent<AttPanel>(parent, CONTENT_PATH);

    public override bool ShrinksToFit => false;

    protected override void OnStart()
    {
        base.OnStart();
        // Layout leaves the label empty because the text takes the product name as an argument,
        // which is looked up here.
        _content.SetLocalizedString("ATT-content", [Managers.Localization.GetProductName()]);
    }

    private void Continue()
    {
        // Handlers run before the dismissal, so they act ahead of code waiting for the result.
        OnContinueClickEvent?.Invoke();
        Dismiss(RESULT_CONTINUE);
    }

    [Template(PATH)]
    internal static Node Shell(DialogShell shell) => DialogShell.Around(shell, CONTENT_PATH);

    [Template(CONTENT_PATH)]
    internal static Node Layout(AttPanel self)
    {
        var explanation = Kit.Label("Content", "", Kit.StyleOn(Hue.Cream, 30)).Into(out self._content);
        return Kit.Dialog(
                new Loc("ATT-Title"),
                860,
                Kit.Sheet(height: 550, Kit.Stage(), Ui.Picture("Icon", AttGuideDialog.Picture, 240).Top(30)),
                Ui.Scroll("Scroll View", explanation).Sized(520, 226).Top(420),
                Kit.Button("ContinueBtn", Hue.Green, new Loc("Button-Continue")).Bottom(52).OnClick(self.Continue)
            )
            .WithoutCloseButton();
    }
}
