namespace Vumo.Team;

public sealed partial class CreateTeamContent
{
    [Template(PATH)]
    private static Node Layout(CreateTeamContent self) =>
        Ui.Layer(
            "CreateTeamContent",
            Kit.Inset(
                "Bg",
                top: 0,
                height: 820,
                Kit.Label("NameLabel", new Loc(StringTables.Vumo, "Team-NameLabel"), Kit.StyleOn(Hue.Cream, 32))
                    .Sized(520, 44)
                    .Top(26),
                Ui.Picture("InputField", "Kit/field.png", 520, 96)
                    .AsInput(new Loc(StringTables.Vumo, "Team-NamePlaceholder"), Kit.StyleOn(Hue.Cream, 40), 24)
                    .Top(76)
                    .Into(out self._inputField),
                Kit.Label("LogoLabel", new Loc(StringTables.Vumo, "Team-CrestLabel"), Kit.StyleOn(Hue.Cream, 32))
                    .Sized(520, 44)
                    .Top(196),
                TeamLogo.Layout(170).Pressable().At(-80, 60).Into(out self._teamLogo),
                Kit.Button("LogoButton", Hue.Blue, new Loc(StringTables.Vumo, "Team-ChooseCrest"), 210, 90)
                    .At(150, 60)
                    .Into(out self._logoButton),
                Kit.Label("LevelLabel", new Loc(StringTables.Vumo, "Team-RequiredLevel"), Kit.StyleOn(Hue.Cream, 32))
                    .Sized(520, 44)
                    .AtY(-70),
                Kit.Stepper("Steppers", 360, 84).AtY(-140).Into(out self._steppers),
                Kit.PriceButton(
                        "CreateButton",
                        Hue.Green,
                        new Loc(StringTables.Vumo, "Team-Create"),
                        $"{CREATE_TEAM_PRICE}",
                        440,
                        116
                    )
                    .Main()
                    .Bottom(40)
                    .Into(out self._createButton)
            )
        );
}
