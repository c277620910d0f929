public sealed partial class PauseDialogContent
{
    /// <summary>
    /// The folder of the switches' pictures; Switch adds the name and the extension, so
    /// "icon_sound" becomes "SettingsPanel/Sprite/icon_sound.png".
    /// </summary>
    private const string Art = "SettingsPanel/Sprite/";

    /// <summary>
    /// Fills the four button fields that OnStart binds, so it has to run first. The continue button
    /// answers RESULT_CLOSE, the same result that OpenSettings gives, and PauseDialog takes that as
    /// going on with the level. It takes any other answer as a wish to quit and asks again with
    /// QuitContent, so a new button that should merely close the page must answer RESULT_CLOSE as
    /// well.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(PauseDialogContent self) =>
        Kit.Dialog(
                new Loc("Pause-Title"),
                880,
                Kit.Sheet(
                    height: 430,
                    Switch("SoundBtn", "icon_sound", new Loc(StringTables.Setting, "Setting-Sound"))
                        .AtX(-184)
                        .Into(out self._soundBtn),
                    Switch("MusicBtn", "icon_music", new Loc(StringTables.Setting, "Setting-Music"))
                        .Into(out self._musicBtn),
                    Switch("VibrateBtn", "icon_vibration", new Loc(StringTables.Setting, "Setting-Vibrate"))
                        .AtX(184)
                        .Into(out self._vibrateBtn),
                    Ui.Group(
                            "Bg",
                            Ui.Group(
                                "Settings",
                                Kit.Button(
                                        "Button",
                                        Hue.Blue,
                                        Icons.Gear,
                                        new Loc(StringTables.Setting, "Setting-Title"),
                                        360,
                                        96
                                    )
                                    .OnClick(self.OpenSettings)
                                    .Into(out self._settingBtn)
                            )
                        )
                        .Bottom(76)
                ),
                Kit.Button("ContinueBtn", Hue.Green, new Loc("Button-Continue"), 440, 132)
                    .Main()
                    .Bottom(176)
                    .Answers(RESULT_CLOSE),
                Kit.Button("QuitBtn", Hue.Red, new Loc("Pause-Quit"), 320, 104).Bottom(54).Answers(RESULT_PAUSE_QUIT)
            )
            .Named("PauseDialogContent");

    /// <summary>
    /// Builds one switch: an icon, a caption and the two marks for on and off. The marks lie in the
    /// same place, and the Toggle receives both so that it can tell them apart. They are set by the
    /// Into calls among the arguments, which run before With reads them. The wells are 172 wide and
    /// stand 184 apart, which leaves a gap of 12 between neighbours.
    /// </summary>
    private static Node Switch(string name, string icon, Loc caption) =>
        Kit.Well(
                name,
                172,
                262,
                Ui.Picture("Icon", $"{Art}{icon}.png", 112).Top(20),
                Kit.Body("Caption", caption, 28).Sized(156, 40).Top(138),
                Ui.Group(
                        "Select",
                        Ui.Picture("ImageOn", $"{Art}subicon_switch_on.png").Into(out Node on),
                        Ui.Picture("ImageOff", $"{Art}subicon_switch_off.png").Into(out Node off)
                    )
                    .Bottom(46)
            )
            .Top(22)
            .With<Toggle>(toggle => (toggle.OnMark, toggle.OffMark) = (on, off));
}
