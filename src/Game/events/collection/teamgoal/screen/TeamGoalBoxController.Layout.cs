public sealed partial class TeamGoalBoxController
{
    private const float Size = 128;

    /// <summary>The box stands this high over the middle, so that its Open button under it covers none of it.</summary>
    private const float Lift = 16;

    // Opened in the middle of the reward dialog, the clips hold the box this large.
    private const float Grown = 2.4f;

    public static Node Layout(int index, TeamGoalBoxController self) =>
        Ui.Group(
                $"Box{index + 1}",
                Effects.BackLight("Light", 200, Hue.Gold.Top).AtY(Lift).NoTouch().Into(out self._light),
                BoxRig(index).AtY(Lift).Into(out self._box),
                // An opened box stays in its place, dim and empty, under its tick.
                Ui.Picture("Opened", Picture(index), Size).AtY(Lift).Faded(0.5f).NoTouch().Into(out self._opened),
                Ui.Picture("Claimed", Icons.Done, 70).AtY(Lift + 6).NoTouch().Into(out self._claimed),
                Kit.Button("OpenBtn", Hue.Green, new Loc("TeamGoal-Open"), 132, 58)
                    .AtY(-74)
                    .With<BreathAnim>(breath => breath.MaxScale = 1.08f)
                    .Into(out self._openBtn),
                Kit.Button("NoOpenBtn", Hue.Grey, new Loc("TeamGoal-Open"), 132, 58).AtY(-74).Into(out self._noOpenBtn),
                // The cups that the box opens at, under the bar in every state, so an open box still says its number.
                Kit.Plate(
                        "Condition",
                        132,
                        44,
                        Ui.Picture("Cup", TeamGoalGoods.Picture, 42).Left(-6),
                        Kit.Label("Count", "", Kit.StyleOn(Hue.Cream, 28) with { Wrap = false })
                            .Sized(88, 38)
                            .Right(6)
                            .Into(out self._conditionCount)
                    )
                    .AtY(-128)
                    .NoTouch(),
                Ui.Group("ToastTf").AtY(Lift + 54).Into(out self._toastTf)
            )
            .Sized(Size)
            .Touchable(margin: 4)
            .With<Button>()
            .RunBy(self);

    private static Node BoxRig(int index) =>
        Ui.Rig(
                "Box",
                [JumpDown(), JumpUpAndDown(), Open()],
                Ui.Group("Body", Ui.Picture(Slot, Picture(index), Size)),
                Effects.Burst("giftBoxSpark", 200).OnDemand()
            )
            .With<Rig>(rig => rig.PictureFolder = "TeamGoal/Box")
            .NoTouch();

    private static Clip JumpDown() => Kit.ChestJumpDown("box_jump_down", "Body", Grown);

    private static Clip JumpUpAndDown() => Kit.ChestHop("box_jump_up_and_down", "Body", Grown, rise: 48);

    /// <summary>The box bursts: "particle" as it gives way, "rewards" as what it held comes out.</summary>
    private static Clip Open() =>
        new Clip("box_open", 0.7f)
            .Stretch(
                "Body",
                (0, Grown, Grown),
                (0.18f, 1.2f * Grown, 0.74f * Grown),
                (0.28f, 0.9f * Grown, 1.16f * Grown),
                (0.4f, 1.3f * Grown, 1.3f * Grown)
            )
            .Fade("Body", (0.28f, 1), (0.45f, 0))
            .Event(0.28f, "particle")
            .Event(0.45f, "rewards");
}
