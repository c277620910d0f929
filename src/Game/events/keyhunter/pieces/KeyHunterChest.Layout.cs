public sealed partial class KeyHunterChest
{
    private const float Size = 92;

    // Opened in the middle of the screen, the clips hold the chest this large.
    private const float Grown = 2.6f;

    /// <summary>One chest of the bar, its number of keys on a plate beneath it.</summary>
    public static Node Layout(int index) =>
        Ui.Group(
                $"Chest{index + 1}",
                Effects.BackLight("Particle", 190, Hue.Gold.Top).NoTouch(),
                Ui.Picture("Open", "KeyHunter/chest_open.png", Size).NoTouch(),
                ChestRig(),
                Kit.Badge("Condition", Hue.Blue, "", 36, 64).AtY(-44)
            )
            .Sized(Size)
            .Touchable(margin: 4)
            .With<Button>()
            .With<KeyHunterChest>();

    /// <summary>
    /// The clips move and swap these parts by name. The lid is a slot of its own because UpdateUI
    /// gives it a picture for each chest, box_key_1 for index 0; it lies over "Closed", and
    /// "Opened" stays hidden until case_open shows it.
    /// </summary>
    private static Node ChestRig() =>
        Ui.Rig(
                "Chest",
                [JumpDown(), JumpUpAndDown(), Open()],
                Ui.Group(
                    "Body",
                    Ui.Picture("Closed", "KeyHunter/chest_body.png", Size),
                    Ui.Picture(LidSlot, "KeyHunter/box_key_1.png", Size, Size / 2).AtY(Size / 4 - 6),
                    Ui.Picture("Opened", "KeyHunter/chest_open.png", Size).Hidden()
                ),
                Effects.Burst("giftBoxSpark", 110).OnDemand()
            )
            .With<Rig>(rig => rig.PictureFolder = "KeyHunter")
            .NoTouch();

    private static Clip JumpDown() => Kit.ChestJumpDown("case_jump_down", "Body", Grown);

    private static Clip JumpUpAndDown() => Kit.ChestHop("case_jump_up_and_down", "Body", Grown, rise: 40);

    /// <summary>
    /// Squashes the chest to 3.12 by 1.92 at 0.18, stretches it to 2.34 by 3.02 at 0.28 and returns
    /// to 2.6 at 0.42. The closed parts give way to the open one at 0.22, between the two extremes,
    /// where the fast change of shape covers the swap; the "particle" event fires at that same
    /// moment and should move with it.
    /// </summary>
    private static Clip Open() =>
        new Clip("case_open", 0.7f)
            .Stretch(
                "Body",
                (0, Grown, Grown),
                (0.18f, 1.2f * Grown, 0.74f * Grown),
                (0.28f, 0.9f * Grown, 1.16f * Grown),
                (0.42f, Grown, Grown)
            )
            .Hide("Closed", from: 0.22f)
            .Hide(LidSlot, from: 0.22f)
            .Show("Opened", from: 0.22f)
            .Event(0.22f, "particle");
}
