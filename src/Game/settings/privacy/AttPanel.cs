/// <summary>Explains why the system is about to ask for permission to track.</summary>
public sealed class AttPanel : Component
{
    public const string PATH = "Settings/AttPanel";

    private Node _content = null!;
    private Button _continueButton = null!;

    public event Action? OnContinueClickEvent;

    protected override void OnStart()
    {
        _content.SetLocalizedString("ATT-content", [Managers.Localization.GetProductName()]);
        _continueButton.Clicked += () =>
        {
            OnContinueClickEvent?.Invoke();
            Node.Destroy();
        };
    }

    [Template(PATH)]
    private static Node Layout(AttPanel self)
    {
        var explanation = Kit.Label("Content", "", Kit.StyleOn(Hue.Cream, 30)).Into(out self._content);
        var panel = Kit.FramedPanel(
            new Loc("ATT-Title"),
            860,
            Kit.Sheet(height: 550, Ui.Picture("Icon", AttGuideDialog.Picture, 220).Top(26)),
            Ui.Scroll("Scroll View", explanation).Sized(520, 270).Top(372),
            Kit.Button("ContinueBtn", Hue.Green, new Loc("Button-Continue")).Bottom(52).Into(out self._continueButton)
        );
        panel["SafeArea/Bg/CloseBtn"].Hidden();
        return panel;
    }
}
