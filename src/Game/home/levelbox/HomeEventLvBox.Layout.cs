/*
 * Builds the chest widget and the clips that its rig plays. Layout fills the fields that the rest
 * of the class uses. The idle wiggle plays on the strip, while PlayBoxAnimation plays the other
 * three in a row on a clone in the reward dialog: down, hop, open. Each of those has to begin in
 * the pose in which the one before it ends, and they find their nodes by name.
 */
using Vumo;

public sealed partial class HomeEventLvBox
{
    private const float ChestSize = 96;

    // In the reward dialog the clips hold the chest this large, and this far below the rewards.
    private const float Grown = 2.4f;
    private const float Lowered = -285;

    [Template(PATH)]
    internal static Node Layout(HomeEventLvBox self) =>
        Kit.HomeWidget(
                self,
                Hue.Blue,
                Chest().Into(out self._skeleton),
                Kit.Bar("ProgressBg", Hue.Green, 128, 38).AtY(-54).Into(out self._progress),
                PlusOne().Hidden().Into(out self._plusOne)
            )
            .With<HomeEventTutorial>();

    /// <summary>
    /// Chest carries the fall and the growth, Body the squash and the tilt, so the two can overlap
    /// without sharing a node. The burst is outside Chest and does not move with it, hence its own
    /// Lowered offset.
    /// </summary>
    private static Node Chest() =>
        Ui.Rig(
            "Skeleton",
            [Kit.WidgetWiggle("chest_icon_idle", "Body"), JumpDown(), JumpUpAndDown(), Open()],
            Ui.Group(
                    "Chest",
                    Ui.Group(
                            "Body",
                            Ui.Picture("Closed", "LevelBox/chest_closed.png", ChestSize).AtY(38),
                            Ui.Picture("Opened", "LevelBox/chest_open.png", ChestSize * 1.25f).AtY(50).Hidden()
                        )
                        .AtY(-40)
                )
                .AtY(8),
            Effects.Burst("giftBoxSpark", 260).OnDemand().AtY(Lowered)
        );

    /// <summary>
    /// Lands at 0.4: the body is drawn tall at 0.36, flattened at 0.46 and level again at 0.62.
    /// </summary>
    private static Clip JumpDown() =>
        new Clip("case_jump_down", 0.62f)
            .Scale("Chest", (0, 1), (0.4f, Grown))
            .MoveY("Chest", (0, 0), (0.2f, 0), (0.4f, Lowered, Ease.InQuart))
            .Stretch("Body", (0, 1, 1), (0.36f, 0.88f, 1.14f), (0.46f, 1.2f, 0.78f), (0.62f, 1, 1));

    private static Clip JumpUpAndDown() =>
        InDialog("case_jump_up_and_down", 0.6f)
            .MoveY("Body", (0.08f, 0), (0.26f, 24, Ease.OutQuad), (0.44f, 0, Ease.InQuad))
            .Turn("Body", (0.08f, 0), (0.18f, 8), (0.28f, -8), (0.38f, 5), (0.46f, 0))
            .Stretch(
                "Body",
                (0, 1, 1),
                (0.08f, 1.12f, 0.86f),
                (0.2f, 0.93f, 1.09f),
                (0.48f, 1.12f, 0.87f),
                (0.6f, 1, 1)
            );

    /// <summary>
    /// The pictures swap and the event fires at the same 0.22, just after the deepest squash at
    /// 0.18. PlayBoxAnimation starts the sparks on that event's name.
    /// </summary>
    private static Clip Open() =>
        InDialog("case_open", 0.55f)
            .Stretch(
                "Body",
                (0, 1, 1),
                (0.18f, 1.2f, 0.74f),
                (0.28f, 0.9f, 1.16f),
                (0.42f, 1.04f, 0.96f),
                (0.55f, 1, 1)
            )
            .Hide("Closed", from: 0.22f)
            .Show("Opened", from: 0.22f)
            .Event(0.22f, "particle");

    /// <summary>
    /// Holds the chest at the size and height where case_jump_down left it.
    /// </summary>
    private static Clip InDialog(string name, float length) =>
        new Clip(name, length).Scale("Chest", (0, Grown)).MoveY("Chest", (0, Lowered));

    private static Node PlusOne() => Kit.WidgetPlusOne("PlusOne", Icons.Star, Hue.Gold);
}
