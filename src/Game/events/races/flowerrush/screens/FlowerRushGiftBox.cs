/// <summary>
/// The gift box of the flower rush's claim, in the colour of the place: it stands and breathes, jumps down, hops, and
/// opens, raising "particle" as the lid flies off and "rewards" when the prizes should show. Its slot
/// "box_bottom_color2" and the lid show the place's colour.
/// </summary>
public static class FlowerRushGiftBox
{
    public const string Idle = "idle";
    public const string JumpDown = "box_jump_down";
    public const string JumpUpAndDown = "box_jump_up_and_down";
    public const string Open = "box_open";
    public const string ParticleEvent = "particle";
    public const string RewardsEvent = "rewards";
    public const string Slot = "box_bottom_color2";

    private const string Folder = "FlowerRush/Sprites/GiftBox";
    private const string Lid = "box_lid";

    public static string Picture(string attachment) => $"{Folder}/{attachment}.png";

    /// <summary>The box's colour for a 0-based place: starred purple and pink for the first two.</summary>
    public static string AttachmentOf(int rank) =>
        rank switch
        {
            0 => "box_purple_star",
            1 => "box_pink_star",
            2 => "box_blue",
            > 9 => "box_orange",
            _ => "box_green",
        };

    public static Node Layout(string name, float size) =>
        Ui.Rig(
                name,
                [Standing(), Landing(), Hopping(), Opening()],
                Ui.Group(
                    "Box",
                    Ui.Picture(Slot, Picture("box_green"), size),
                    Ui.Picture(Lid, Picture("box_green_lid"), size).AtY(size * 0.02f)
                ),
                Effects.Burst("giftBoxSpark", size * 1.3f).OnDemand()
            )
            .With<Rig>(rig => (rig.PictureFolder, rig.FirstClip, rig.LoopsFirstClip) = (Folder, Idle, true));

    public static void SetPlace(Rig box, int rank)
    {
        var attachment = AttachmentOf(rank);
        box.SetPicture(Slot, attachment);
        box.SetPicture(Lid, $"{attachment}_lid");
    }

    private static Clip Standing() =>
        new Clip(Idle, 1.6f).Stretch("Box", (0, 1, 1), (0.8f, 1.04f, 0.96f), (1.6f, 1, 1));

    private static Clip Landing() =>
        new Clip(JumpDown, 0.4f)
            .MoveY("Box", (0, 90), (0.22f, 0, Ease.InQuad))
            .Stretch("Box", (0, 0.9f, 1.1f), (0.22f, 1, 1), (0.28f, 1.18f, 0.82f), (0.4f, 1, 1));

    private static Clip Hopping() =>
        new Clip(JumpUpAndDown, 0.55f)
            .Stretch("Box", (0, 1, 1), (0.08f, 1.12f, 0.86f), (0.16f, 0.92f, 1.1f), (0.45f, 1.1f, 0.88f), (0.55f, 1, 1))
            .MoveY("Box", (0.08f, 0), (0.28f, 70, Ease.OutQuad), (0.45f, 0, Ease.InQuad))
            .Turn("Box", (0.16f, 0), (0.28f, 6), (0.45f, 0));

    private static Clip Opening() =>
        new Clip(Open, 0.9f)
            .Stretch("Box", (0, 1, 1), (0.12f, 1.15f, 0.85f), (0.24f, 0.95f, 1.08f), (0.36f, 1, 1))
            .Move(Lid, (0.24f, 0, 0), (0.5f, 40, 180, Ease.OutQuad))
            .Turn(Lid, (0.24f, 0), (0.5f, 24))
            .Fade(Lid, (0.36f, 1), (0.5f, 0))
            .Event(0.26f, ParticleEvent)
            .Event(0.6f, RewardsEvent);
}
