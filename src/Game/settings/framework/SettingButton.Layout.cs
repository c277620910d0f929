/*
 * Builds the node tree of a settings row and hands the nodes that change later to the row's
 * private fields. Icon, subtitle and reward start hidden, so a row shows only what SettingButton
 * fills in.
 */
using static SettingsKit;

namespace Kelpo.Dialog;

public sealed partial class SettingButton
{
    /// <summary>
    /// Mirrored lists only direct children, so the title and subtitle inside Words are added
    /// afterwards; added earlier, they would be lost when Mirrored assigns its new list. SetBonus
    /// finds Bonus and Text by name.
    /// </summary>
    [Template(SettingsPanel.BUTTON_PATH)]
    internal static Node Layout(SettingButton self) =>
        Ui.Group(
                "SettingButton",
                Kit.Card("Bg", Hue.Cream, CardWidth, 118).AtY(-7),
                Ui.Group("Icon").With<Image>().Anchor(0, 0.5f).AtX(62).Hidden().Into(out self._icon),
                Ui.Column(
                        "Words",
                        spacing: -4,
                        RowText("Text", "", 34).Wide(430).Into(out self._title),
                        RowText("Content", "", 22).Wide(430).Faded(0.75f).Hidden().Into(out self._subtitle)
                    )
                    .Left(120),
                Ui.Group(
                        "Reward",
                        Ui.Group("Bonus").With<Image>().AtX(-40).Scaled(0.4f),
                        Kit.Body("Text", "", 28).Sized(80, 44).AtX(26)
                    )
                    .Right(190)
                    .Hidden()
                    .Into(out self._reward)
            )
            .Sized(CardWidth, 100)
            .Mirrored()
            .With<RectHorizontalMirror>(mirror => mirror.MirrorNodeList.AddRange(self._title.Node, self._subtitle))
            .Tappable(Vumo.VumoSettingElements.None);
}
