namespace Zorbel.Platform;

/// <summary>The ad plug-in's question whether ads may be personalised.</summary>
internal static class ConsentSheet
{
    /// <summary>Answers the player's decision, or null when they closed the sheet without one.</summary>
    public static Node Show(Uri? privacyPolicy, Action<bool?> receive)
    {
        var answer = new Answer<bool?>(receive);
        Node sheet = null!;
        sheet = SystemSheet.Create(
            "ConsentSheet",
            () => answer.Give(null),
            Ui.Picture("Icon", "Platform/Ads/icon_consent.png", 112),
            SystemSheet.Title(SystemSheet.Words("Consent-Title")),
            SystemSheet.Note("Note", SystemSheet.Words("Consent-Note"), lines: 4),
            SystemSheet.Button("Accept", SystemSheet.Words("Consent-Accept")).OnClick(() => Decide(true)),
            SystemSheet
                .Button("Decline", SystemSheet.Words("Consent-Decline"), isMain: false)
                .OnClick(() => Decide(false)),
            privacyPolicy is null ? null : PolicyLink(privacyPolicy)
        );
        return PlatformScreens.Show(sheet);

        void Decide(bool isGiven)
        {
            answer.Give(isGiven);
            sheet.Destroy();
        }
    }

    private static Node PolicyLink(Uri address) =>
        SystemSheet
            .Note("Policy", SystemSheet.Words("Consent-Policy"), lines: 1)
            .With<Text>(text => text.Style = text.Style with { Underline = true })
            .Touchable(margin: 18)
            .OnClick(() => LinkOpener.Open(address));
}
