/*
 * Builds the about page's list: the game's card, the links to terms, privacy and personalised ads,
 * and the update button. AboutPage finds these nodes by name when it starts, so a name changed
 * here must change there too.
 */
using Vumo;
using static SettingsKit;

public abstract partial class AboutPage
{
    /// <summary>
    /// The card starts 450 high, 100 of it for the icon, and grows when the real icon is known. The
    /// icon hangs from the top and the texts stand on the bottom, so the added height falls between
    /// them. Name and notice are empty until then.
    /// </summary>
    protected static Node ContentLayout() =>
        List(
            Kit.Card(
                "ProjectInfo",
                Hue.Cream,
                CardWidth,
                IconAllowance + 350,
                Ui.Picture("Icon", ProjectConstants.ICON_SPRITE_PATH).Pivot(0.5f, 1).Top(48),
                Kit.Title("Name", "", 76, Hue.Gold).Bottom(186),
                Kit.Body("Version", Entry("About-Version"), 32).Sized(400, 72).Bottom(122).Touchable().With<Button>(),
                Kit.Body("Notice", "", 24).Sized(600, 70).Bottom(48).Faded(0.75f)
            ),
            Link<Settings_Term>("TermButton", VumoSettingElements.Term, "icon_terms", "Setting-Terms"),
            Link<Settings_Privacy>("PrivacyButton", VumoSettingElements.Privacy, "icon_privacy", "Setting-Privacy"),
            Link<Settings_Personal>(
                "PersonalizedButton",
                VumoSettingElements.Personal,
                "icon_personal",
                "Setting-Personalized"
            ),
            Ui.Group("UpdateButton", Kit.Button("UpdateBtn", Hue.Green, Entry("About-Update"), width: 600).Bottom())
                .Sized(CardWidth, 136)
        );

    /// <summary>
    /// Gives the link the row component T that the settings dialog uses too, so a tap does the same
    /// in both places.
    /// </summary>
    private static Node Link<T>(string name, VumoSettingElements kind, string icon, string titleKey)
        where T : SettingsRow, new() =>
        Kit.Card(
                name,
                Hue.Cream,
                CardWidth,
                116,
                Ui.Layer("Face").StretchY(0, 14).AsSettingsRow(icon, Entry(titleKey), margin: 28)
            )
            .Tappable(kind)
            .With<T>();
}
