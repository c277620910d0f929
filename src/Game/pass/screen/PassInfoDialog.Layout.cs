/*
 * Builds the info page and hands its parts to the dialog: the elements that PlayPageAnimation pops
 * in, the avatar that OnStart fills, and the continue button, which stays disabled until that
 * animation has ended.
 */
using Vumo.Profile;

public sealed partial class PassInfoDialog
{
    private const string Table = PassSeason.TABLE;

    [Template(PATH)]
    internal static Node Layout(PassInfoDialog self)
    {
        // Order is timing here: PlayPageAnimation pairs these with Beats by position, eight with
        // eight. Zip stops at the shorter list, so an element without a beat of its own would
        // stand there from the start without popping in.
        Node[] elements =
        [
            Kit.Title("tf_tutorial_1", new Loc(Table, "PassInfo-Heading"), 40, Hue.Purple).Sized(560, 64).Top(112),
            Ui.Picture("tf_TP_tutorial_2", Icons.Star, 96).At(-210, 250),
            Kit.Body("tf_TP_tutorial_3", new Loc(Table, "PassInfo-Points"), 28).Sized(360, 110).At(70, 250),
            Ui.Group(
                    "tf_TP_tutorial_4",
                    Ui.Picture("Free", "Pass/box_free.png", 110).AtX(-50),
                    Ui.Picture("Vip", "Pass/box_vip_2.png", 110).AtX(50)
                )
                .At(-200, 90),
            Kit.Body("tf_TP_tutorial_5", new Loc(Table, "PassInfo-Tracks"), 28).Sized(360, 130).At(70, 90),
            Ui.Picture("tf_TP_tutorial_6", "Pass/chest_closed.png", 130).At(-210, -80),
            Kit.Body("tf_TP_tutorial_7", new Loc(Table, "PassInfo-Chest"), 28).Sized(360, 130).At(70, -80),
            Kit.Well(
                    "tf_TP_tutorial_8",
                    560,
                    170,
                    Avatar.Layout<Avatar>(110).AtX(-190).NoTouch(),
                    Kit.Body("Text", new Loc(Table, "PassInfo-Month"), 28).Sized(360, 140).AtX(60)
                )
                .Bottom(170),
        ];
        self._elements = elements;
        // The well with the avatar must stay last, since it is found from the end here and
        // PlayPageAnimation sets the last element breathing.
        self._avatar = elements[^1].Require<Avatar>("Avatar");
        var page = Kit.InfoPage(new Loc(Table, "PassInfo-Title"), 1040, Hue.Purple, elements, out var continueButton);
        // Until the page has been told in full it cannot be closed.
        self._continueButton = continueButton.Require<Button>();
        self._continueButton.Enabled = false;
        return page.RunBy(self);
    }
}
