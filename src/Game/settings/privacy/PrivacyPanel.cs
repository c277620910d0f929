/*
 * Shows the terms and privacy text with links and an Accept button, and logs both the showing and
 * the acceptance. The layout has no close button, so Accept is the exit it offers. Accepting
 * stores the consent and then dismisses with RESULT_ACCEPT.
 */
using Vumo;

/// <summary>Asks the player to accept the terms and the privacy policy.</summary>
public sealed class PrivacyPanel : DialogContent
{
    public const int RESULT_ACCEPT = 1;
    public const string PATH = "Settings/PrivacyPanel";
    private const string CONTENT_PATH = "Settings/PrivacyPanelContent";

    public static Task<PrivacyPanel> Show(Node parent) => Dialog.ShowContent<PrivacyPanel>(parent, CONTENT_PATH);

    public override bool ShrinksToFit => false;

    protected override void OnCreated()
    {
        base.OnCreated();
        Managers.Analytics.LogEvent("Privacy_dialog_show");
    }

    private void Accept()
    {
        // The consent is stored before Dismiss, so code that receives RESULT_ACCEPT already finds
        // the flag set.
        Managers.UserData.IsAcceptPrivacy = true;
        Managers.Analytics.LogEvent("Privacy_accept_click");
        Dismiss(RESULT_ACCEPT);
    }

    [Template(PATH)]
    internal static Node Shell(DialogShell shell) => DialogShell.Around(shell, CONTENT_PATH);

    [Template(CONTENT_PATH)]
    internal static Node Layout(PrivacyPanel self)
    {
        var dialog = Kit.Message(
                new Loc("Privacy-Title"),
                AttGuideDialog.Picture,
                new Loc("Privacy-Content").With(ProjectConstants.TERMS_URL, ProjectConstants.PRIVACY_URL),
                Kit.Button("AcceptBtn", Hue.Green, new Loc("Privacy-Accept")).OnClick(self.Accept)
            )
            .WithoutCloseButton();
        // The two addresses are only arguments in the text; the label must take touches and carry
        // the parser for them to work as links. The path must match the node names Kit.Message
        // gives.
        dialog["TipsBg/Desc"].Touchable().With<HyperlinkParser>();
        return dialog;
    }
}
