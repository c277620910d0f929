/*
 * Builds the stands of the path as node trees with their clips. LavaPlane finds its parts by the
 * names given here, "Plane" and "Splash", and plays the clips by its own constants, so a renamed
 * node or clip must change on both sides. A stone carries LavaPlane with the hit and fall clips;
 * an island carries IslandLavaPlane with the loop alone. The clips move "Body" only, so "Plane"
 * beside it holds still under the crowd.
 */
namespace Vumo.Lava;

// The stones and islands: a picture that the clips squash, crack and sink, and the point the crowd stands on.
public static class LavaPlaneLayouts
{
    /// <summary>
    /// The glow behind each picture is scaled from these widths to show past its edges: 200 × 1.3 =
    /// 260 for a stone, 300 × 1.2 = 360 for an island.
    /// </summary>
    public const float StoneWidth = 200;
    public const float StoneHeight = 120;
    public const float IslandWidth = 300;
    public const float IslandHeight = 168;

    /// <summary>A stone that gives under a landing and sinks when the crowd has left it.</summary>
    public static Node Stone(string name, params Node?[] extras) =>
        Ui.Rig(
                name,
                [StoneHit(), StoneFall()],
                Ui.Group(
                    "Body",
                    Ui.Picture("Glow", "Kit/circle.png", StoneWidth * 1.3f, 60)
                        .AtY(-40)
                        .Tinted(new Color(1, 0.75f, 0.25f, 0.55f)),
                    Ui.Picture("Stone", "Lava/Sprites/img_stone.png", StoneWidth, StoneHeight),
                    Ui.Picture("Crack", "Lava/Sprites/img_crack.png", StoneWidth, StoneHeight).Hidden()
                ),
                Effects.Puff("Splash", 90).AtY(-40).OnDemand(),
                Ui.Group("Plane").AtY(18)
            )
            .Sized(StoneWidth, StoneHeight)
            .With<LavaPlane>()
            .Holding(extras);

    /// <summary>An island: it bobs on the lava and holds whatever stands on it.</summary>
    public static Node Island(string name, params Node?[] extras) =>
        Ui.Rig(
                name,
                [IslandLoop()],
                Ui.Group(
                    "Body",
                    Ui.Picture("Glow", "Kit/circle.png", IslandWidth * 1.2f, 80)
                        .AtY(-70)
                        .Tinted(new Color(1, 0.75f, 0.25f, 0.55f)),
                    Ui.Picture("Island", "Lava/Sprites/img_island.png", IslandWidth, IslandHeight)
                ),
                Ui.Group("Plane").AtY(30)
            )
            .Sized(IslandWidth, IslandHeight)
            .With<Rig>(rig => (rig.FirstClip, rig.LoopsFirstClip) = (LavaPlane.LoopClip, true))
            .With<IslandLavaPlane>()
            .Holding(extras);

    /// <summary>
    /// At 0.08 s the stone is 6% wider, 12% flatter and 8 lower. The last keys return to the rest
    /// pose, so the next hit starts without a jump.
    /// </summary>
    private static Clip StoneHit() =>
        new Clip(LavaPlane.HitClip, 0.4f)
            .Stretch("Body", (0, 1, 1), (0.08f, 1.06f, 0.88f, Ease.OutQuad), (0.22f, 0.98f, 1.04f), (0.4f, 1, 1))
            .MoveY("Body", (0, 0), (0.08f, -8, Ease.OutQuad), (0.4f, 0, Ease.OutBack));

    /// <summary>
    /// The stone cracks and rocks first, then sinks 150 from 0.35 s on. The splash event comes at
    /// 0.5 s, just as the fade begins, and LavaPlane answers it by restarting the particles. The
    /// crack lies inside "Body" and so sinks and fades with it.
    /// </summary>
    private static Clip StoneFall() =>
        new Clip(LavaPlane.FallClip, 1.1f)
            .Show("Crack", from: 0.05f)
            .Turn("Body", (0, 0), (0.1f, 3), (0.2f, -3), (0.3f, 2), (0.4f, 0), (1.1f, -8, Ease.InQuad))
            .MoveY("Body", (0.35f, 0), (1.1f, -150, Ease.InQuad))
            .Fade("Body", (0.5f, 1), (1.1f, 0, Ease.InQuad))
            .Event(0.5f, LavaPlane.SplashEvent);

    /// <summary>
    /// First and last keys are equal, so the loop closes without a jerk.
    /// </summary>
    private static Clip IslandLoop() =>
        new Clip(LavaPlane.LoopClip, 2.4f)
            .MoveY("Body", (0, 0), (1.2f, -6, Ease.InOutSine), (2.4f, 0, Ease.InOutSine))
            .Stretch("Body", (0, 1, 1), (1.2f, 1.01f, 0.99f, Ease.InOutSine), (2.4f, 1, 1, Ease.InOutSine));
}
