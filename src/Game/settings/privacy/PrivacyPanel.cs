/// <summary>Asks the player to accept the terms and the privacy policy.</summary>
public sealed class PrivacyPanel : Component
{
    public const string PATH = "Settings/PrivacyPanel";

    protected override void OnCreated()
    {
        Node.Require<Button>("SafeArea/Bg/AcceptBtn").Clicked += Accept;
        Managers.Analytics.LogEvent("Privacy_dialog_show");
    }

    private void Accept()
    {
        Managers.UserData.IsAcceptPrivacy = true;
        Managers.Analytics.LogEvent("Privacy_accept_click");
        Node.Destroy();
    }

    [Template(PATH)]
    private static Node Layout(PrivacyPanel self)
    {
        var panel = Kit.MessagePanel(
            new Loc("Privacy-Title"),
            AttGuideDialog.Picture,
            new Loc("Privacy-Content").With(ProjectConstants.TERMS_URL, ProjectConstants.PRIVACY_URL),
            Kit.Button("AcceptBtn", Hue.Green, new Loc("Privacy-Accept"))
        );
        panel["SafeArea/Bg/CloseBtn"].Hidden();
        panel["SafeArea/Bg/TipsBg/Desc"].Touchable().With<HyperlinkParser>();
        return panel;
    }
}
