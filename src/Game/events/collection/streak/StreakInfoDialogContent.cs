/*
 * Lays out the help page for the win streak: the full gift box, one panel for each prize and a
 * warning below. Show loads the template at PATH under the given parent and returns the content,
 * without calling Dialog itself. The button at the bottom closes the page through the inherited
 * handler.
 */
using Vumo;

/// <summary>Explains what the win streak gives.</summary>
public sealed class StreakInfoDialogContent : DialogContent
{
    private const string PATH = "Booster/StreakInfoDialogContent";

    public static Task<StreakInfoDialogContent> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<StreakInfoDialogContent>(PATH, parent);

    /// <summary>
    /// The box plays the idle clip of a full streak, "reach_5", so all five rockets and clocks are
    /// out. The texts take the streak length and the clock's time from the constants, so they
    /// follow a change of the rules.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(StreakInfoDialogContent self) =>
        Kit.Dialog(
            new Loc("StreakInfo-Title"),
            1000,
            Kit.Sheet(
                height: 700,
                Effects.BackLight("Light", 340).AtY(200),
                StreakBox
                    .Layout("Skeleton")
                    .AtY(190)
                    .Scaled(1.14f)
                    .Playing(StreakBox.GetIdleAnimationName(StreakHelper.FULL_COUNT)),
                Kit.Body("Desc", new Loc("StreakInfo-Desc").With(StreakHelper.FULL_COUNT), 29).Sized(540, 120).AtY(8),
                Prize("Rocket", Icons.Rocket, new Loc("StreakInfo-Rocket")).At(-138, -164),
                Prize("Clock", Icons.Clock, new Loc("StreakInfo-Clock").With(GameData.CLOCK_TIME)).At(138, -164),
                Kit.Body("Warning", new Loc("StreakInfo-Warning"), 25).Sized(550, 60).Bottom(14).Tinted(Hue.Red.Lip)
            ),
            Kit.Button("PlayBtn", Hue.Green, new Loc("Button-Continue")).Bottom(46).OnClick(self.OnClickCloseButton)
        );

    /// <summary>
    /// Two panels 262 wide, centred at -138 and 138, leave a gap of 14.
    /// </summary>
    private static Node Prize(string name, string icon, Loc text) =>
        Kit.Well(
            name,
            262,
            204,
            Ui.Picture("Icon", icon, 108).Top(12),
            Kit.Body("Text", text, 25).Sized(240, 72).Bottom(10)
        );
}
