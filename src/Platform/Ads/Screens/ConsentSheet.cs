/*
 * Lays out the consent question and leaves the asking to SystemSheet's Ask. Accept decides true
 * and Decline false, while null stands for no answer, so receivers must tell null from false. The
 * policy link appears only when there is an address.
 */
using static Zorbel.Platform.SystemSheet;

namespace Zorbel.Platform;

/// <summary>The ad plug-in's question whether ads may be personalised.</summary>
internal static class ConsentSheet
{
    /// <summary>Answers the player's decision, or null when they closed the sheet without one.</summary>
    public static Node Show(Uri? privacyPolicy, Action<bool?> receive) =>
        Ask(
            "ConsentSheet",
            receive,
            unanswered: null,
            decide =>
                [
                    Ui.Picture("Icon", "Platform/Ads/icon_consent.png", 112),
                    Title(Words("Consent-Title")),
                    Note("Note", Words("Consent-Note"), lines: 4),
                    Button("Accept", Words("Consent-Accept")).OnClick(() => decide(true)),
                    Button("Decline", Words("Consent-Decline"), isMain: false).OnClick(() => decide(false)),
                    privacyPolicy is null ? null : PolicyLink(privacyPolicy),
                ]
        );

    /// <summary>
    /// Underlines a copy of the style, keeping what Note had set. Opening the link does not call
    /// decide, so the question stays unanswered.
    /// </summary>
    private static Node PolicyLink(Uri address) =>
        Note("Policy", Words("Consent-Policy"), lines: 1)
            .With<Text>(text => text.Style = text.Style with { Underline = true })
            .Touchable(margin: 18)
            .OnClick(() => LinkOpener.Open(address));
}
