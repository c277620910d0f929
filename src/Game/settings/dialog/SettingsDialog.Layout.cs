/*
 * Lays out the settings page: a card of three switches, then the player's rows and the legal rows.
 * Row and Switch build a node named after its kind, make it tappable and attach the component that
 * acts on the tap. Behaviour therefore lives in the row components, and this code decides place,
 * icon and text.
 */
using static SettingsKit;
using Kind = Vumo.VumoSettingElements;

public sealed partial class SettingsDialog
{
    /// <summary>
    /// The switches are 212 wide and stand 222 apart, which leaves gaps of 10. The contact row is
    /// handed a new list of the topics, so a change to its list does not reach ContactForm.Topics.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(SettingsDialog _) =>
        Page(
            Entry("Setting-Title"),
            List(
                Kit.Card(
                        "Switches",
                        Hue.Cream,
                        CardWidth,
                        196,
                        Switch<Settings_SoundBtn>(Kind.Sound, "icon_sound", "Setting-Sound").At(-222, 6),
                        Switch<Settings_MusicBtn>(Kind.Music, "icon_music", "Setting-Music").At(0, 6),
                        Switch<Settings_VibrationBtn>(Kind.Vibration, "icon_vibration", "Setting-Vibrate").At(222, 6)
                    )
                    .Mirrored(),
                Section(
                    "Player",
                    Row<Settings_LanguageBtn>(Kind.Language, "icon_language", "Setting-Language"),
                    Row<Settings_NicknameBtn>(Kind.Nickname, "icon_nickname", "Setting-Nickname"),
                    SignRow(),
                    Row<Settings_RestoreBtn>(Kind.Restore, "setting_restore _purchases", "Setting-RestorePurchases"),
                    Row<Settings_ContactUsBtn>(Kind.ContactUs, "icon_contact_us", "Setting-ContactUs")
                        .With<Settings_ContactUsBtn>(row => row.OptionKeys = [.. ContactForm.Topics])
                ),
                Section(
                    "Legal",
                    Row<Settings_AboutBtn>(Kind.About, "icon_about", "Setting-About"),
                    Row<Settings_Personal>(Kind.Personal, "icon_personal", "Setting-Personalized"),
                    Row<Settings_Privacy>(Kind.Privacy, "icon_privacy", "Setting-Privacy"),
                    Row<Settings_Term>(Kind.Term, "icon_terms", "Setting-Terms"),
                    Row<Settings_DeleteAccountBtn>(Kind.DeleteAccount, "icon_delete", "Setting-Delete")
                )
            )
        );

    /// <summary>
    /// The node's name comes from the kind, so Kind.Language gives "LanguageButton". SettingsRow
    /// requires a Button on the same node when it starts, so a row without one would fail there.
    /// </summary>
    private static Node Row<T>(Kind kind, string icon, string titleKey)
        where T : SettingsRow, new() =>
        Ui.Group($"{kind}Button")
            .Sized(RowWidth, RowHeight)
            .AsSettingsRow(icon, Entry(titleKey))
            .Tappable(kind)
            .With<T>();

    /// <summary>
    /// Starts as a plain sign-in row; the subtitle and the arrow for signing out are built along
    /// with it but hidden, so that the row can change without being rebuilt.
    /// </summary>
    private static Node SignRow() =>
        Row<Settings_SignBtn>(Kind.Sign, "icon_sign_in", "Setting-SignIn")
            .Holding(
                RowText("Subtitle", Entry("Setting-SignOutContent"), 22).Left(94).AtY(-20).Faded(0.75f).Hidden(),
                Ui.Picture("SignOutArrow", $"{Art}icon_signout.png").Right(8).Hidden()
            )
            .Mirrored();

    /// <summary>
    /// The on and off pictures share one spot, and the off one starts hidden; exactly one of them
    /// should be visible at a time. T has to be a SwitchRow, which ties the tap to one of the
    /// player's choices.
    /// </summary>
    private static Node Switch<T>(Kind kind, string icon, string titleKey)
        where T : SwitchRow, new() =>
        Ui.Group(
                $"{kind}Button",
                Kit.Body("Text", Entry(titleKey), 32).Sized(200, 46).AtY(44),
                Ui.Picture("Icon", $"{Art}{icon}.png", 66).At(-62, -24),
                Ui.Picture("ToggleOn", SwitchOnPicture).At(38, -24),
                Ui.Picture("ToggleOff", SwitchOffPicture).At(38, -24).Hidden()
            )
            .Mirrored()
            .Sized(212, 160)
            .Tappable(kind)
            .With<T>();
}
