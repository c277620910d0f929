/*
 * Builds the form for creating a team: sections for name, crest and required level stacked from
 * the top of the panel, and the priced button at its foot. Layout hands the controls to the
 * component's fields through Into, and OnStart attaches their handlers, so a control dropped here
 * leaves its field unset. The button shows CREATE_TEAM_PRICE, the same constant that the coin
 * check and the charge use, so the price shown and the price taken agree.
 */
namespace Vumo.Team;

public sealed partial class CreateTeamContent
{
    private const float PanelWidth = 600;
    /// <summary>
    /// The sections start at 48, 252 and 506 and are 156, 206 and 140 high, which leaves 48 between
    /// them for the title that rises above the next card. The last one ends at 646 and the button
    /// begins at 820 - 34 - 116 = 670, so a taller section needs the later offsets and this height
    /// moved along.
    /// </summary>
    private const float PanelHeight = 820;
    /// <summary>
    /// Leaves (600 - 540) / 2 = 30 of the panel free on each side.
    /// </summary>
    private const float CardWidth = 540;

    // As the win's streak is laid out: a blue panel, and on it cream cards with their gold titles across the top edge.
    [Template(PATH)]
    internal static Node Layout(CreateTeamContent self) =>
        Ui.Layer(
            "CreateTeamContent",
            Kit.Frame("Bg", Hue.Blue, PanelWidth, PanelHeight)
                .Top(0)
                .Holding(
                    Section(
                            "NameCard",
                            "Team-NameLabel",
                            156,
                            Ui.Picture("InputField", "Kit/field.png", 470, 92)
                                .AsKitInput(
                                    new Loc(StringTables.Vumo, "Team-NamePlaceholder"),
                                    Kit.StyleOn(Hue.Cream, 40),
                                    24
                                )
                                .AtY(-8)
                                .Into(out self._inputField)
                        )
                        .Top(48),
                    Section(
                            "CrestCard",
                            "Team-CrestLabel",
                            206,
                            Effects.BackLight("Glow", 280, Hue.Gold.Top).AtX(-110).NoTouch(),
                            TeamLogo.Layout(150).Pressable().At(-110, -10).Into(out self._teamLogo),
                            Kit.Button("LogoButton", Hue.Blue, new Loc(StringTables.Vumo, "Team-ChooseCrest"), 220, 92)
                                .At(120, -10)
                                .Into(out self._logoButton)
                        )
                        .Top(252),
                    Section(
                            "LevelCard",
                            "Team-RequiredLevel",
                            140,
                            Kit.Stepper("Steppers", 380, 84).AtY(-10).Into(out self._steppers)
                        )
                        .Top(506),
                    Kit.PriceButton(
                            "CreateButton",
                            Hue.Green,
                            new Loc(StringTables.Vumo, "Team-Create"),
                            $"{CREATE_TEAM_PRICE}",
                            440,
                            116
                        )
                        .Main()
                        .Bottom(34)
                        .With<BreathAnim>(breath => breath.MaxScale = 1.04f)
                        .Into(out self._createButton)
                )
        );

    /// <summary>One step of the form: a raised cream card under a gold title that sits across its top edge.</summary>
    private static Node Section(string name, string title, float height, params Node[] children) =>
        Kit.Card(name, Hue.Cream, CardWidth, height, children)
            .Holding(Kit.Badge("Title", Hue.Gold, new Loc(StringTables.Vumo, title), 56, 300).AtY(height / 2));
}
