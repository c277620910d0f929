/*
 * Shows particle effects, on the canvas and in the world, and a rig's animation at six moments.
 * Since a shot is a still, effects are kept going: Repeat restarts a burst at intervals, and Orbit
 * turns an arm without end so that a trail has movement to follow. The rig page works the other
 * way round, starting each copy at a different time so that one shot catches them all at their
 * captioned moments.
 */
namespace Zorbel.Dev;

internal static class EffectPages
{
    private const string Coin = Icons.Coin;

    [GalleryPage("Motion/Particles")]
    internal static void Ready(Stage stage)
    {
        var boxes = stage.Boxes(
            2,
            "Burst",
            "Puff",
            "Twinkle",
            "Back light",
            "Trail",
            "Confetti, clipped",
            "Blue burst",
            "Pictures"
        );
        Repeat(boxes[0].AddChild(Effects.Burst("Burst", 130)), 0.8f);
        Repeat(boxes[1].AddChild(Effects.Puff("Puff")), 0.75f);
        boxes[2].Holding(Ui.Picture("Gift", Icons.Gift, 180), Effects.Twinkle("Twinkle", 200, 200));
        boxes[3].Holding(Effects.BackLight("BackLight", 320), Ui.Picture("Coin", Coin, 130));
        // The comet sits 100 from the arm's centre, so turning the arm carries coin and trail
        // round a circle of that radius.
        Orbit(
            boxes[4]
                .AddChild(
                    Ui.Group("Arm", Ui.Group("Comet", Effects.Trail("Trail"), Ui.Picture("Coin", Coin, 56)).AtX(100))
                ),
            Vector3.UnitZ
        );
        Repeat(boxes[5].Clipped().AddChild(Effects.Confetti("Confetti", speed: 1300).AtY(-150)), 0.3f);
        Repeat(boxes[6].AddChild(Effects.Burst("Burst", 130, Color.Rgb(0x5CC2FF))), 0.65f);

        string[] pictures =
        [
            ParticleArt.Spark,
            ParticleArt.Star,
            ParticleArt.Glow,
            ParticleArt.Ring,
            ParticleArt.Puff,
            ParticleArt.Confetti,
            ParticleArt.Rays,
            ParticleArt.Streak,
        ];
        boxes[7]
            .Holding(
                Ui.Grid("Pictures", 4, new(76), new(8), [.. pictures.Select(key => Ui.Picture("Picture", key, 76))])
            );
    }

    [GalleryPage("Motion/WorldParticles")]
    internal static void InTheWorld(Stage stage)
    {
        // The backdrop would cover the world behind the canvas, so it goes first.
        stage.Canvas.Find("Backdrop")?.Destroy();
        // Looks straight down from a height of 10. "Near" at height 4 is 6 below it and "Far" at
        // -8 is 18 below, so the same burst is seen at two depths, one three times the other.
        var eye = Scenes.Root.AddChild(
            new Node("Camera") { LocalPosition = new(0, 10, 0), LocalEuler = new(90, 0, 0) }
        );
        eye.Add(new Camera { ClearColor = Color.Rgb(0x2B3A85) });
        Repeat(Effects.Burst("Near").PlacedAt(new(-0.8f, 4, 2)), 0.8f);
        Repeat(Effects.Burst("Far").PlacedAt(new(3, -8, 6)), 0.8f);
        Orbit(new Node("Arm", Effects.Trail("Trail").AtX(2)).PlacedAt(new(0, 0, -2.5f)), Vector3.UnitY);
    }

    [GalleryPage("Motion/Rig")]
    internal static void Rig(Stage stage)
    {
        float[] times = [0, 0.2f, 0.45f, 0.7f, 0.85f, 1.6f];
        foreach (var (time, box) in times.Zip(stage.Boxes(2, [.. times.Select(time => $"at {time} s")])))
        {
            var rig = box.AddChild(Chest().AtY(-140)).Require<Rig>();
            rig.EventFired += _ =>
            {
                // Fires at 0.7 of "open", as the box lands, so the later moments show a star
                // instead of the gift.
                rig.SetPicture("Box", "icon_star");
                Effects.Burst("Burst").PlayAt(rig.Node, new(0, 90, 0));
            };
            // Each rig starts so as to reach its captioned time at the shot, at 1.6: "at 0.45 s"
            // starts at 1.15, and "at 1.6 s" starts at once and is by then 0.6 into "idle". Change
            // the shot's time and this number together.
            rig.CallEvery(
                1.6f - time,
                4,
                () =>
                {
                    // Puts the gift back, as the event of the previous round left a star.
                    rig.SetPicture("Box", "icon_gift");
                    rig.Play("open");
                    rig.Queue("idle", loop: true);
                }
            );
        }
        stage.ShotAfter = 1.6f;
    }

    /// <summary>
    /// The box is pivoted at its foot, so it squashes and stretches from the ground. The shadow is
    /// smallest at 0.45, when the box is highest, and "idle" begins and ends at an angle of 0, so
    /// its loop has no jump.
    /// </summary>
    private static Node Chest() =>
        Ui.Rig(
                "Chest",
                [
                    new Clip("open", 1)
                        .Stretch(
                            "Box",
                            (0, 1, 1),
                            (0.2f, 1.25f, 0.75f),
                            (0.35f, 0.85f, 1.2f),
                            (0.7f, 1.15f, 0.85f),
                            (1, 1, 1, Ease.OutBack)
                        )
                        .MoveY("Box", (0.2f, 0), (0.45f, 110, Ease.OutQuad), (0.7f, 0, Ease.InQuad))
                        .Scale("Shadow", (0.2f, 1), (0.45f, 0.6f), (0.7f, 1))
                        .Event(0.7f, "effect"),
                    new Clip("idle", 2).Turn("Box", (0, 0), (0.5f, 8), (1.5f, -8), (2, 0)),
                ],
                Ui.Picture("Shadow", ParticleArt.Glow, 240, 60).Tinted(Color.Black).AtY(14),
                Ui.Picture("Box", Icons.Gift, 180).Pivot(0.5f, 0)
            )
            .WithPicturesIn("Kit");

    private static Node PlacedAt(this Node node, Vector3 position)
    {
        Scenes.Root.AddChild(node).Position = position;
        return node;
    }

    /// <summary>
    /// Stops the effect first so that nothing plays before firstAt; with 0.3 it plays at 0.3, 2.3,
    /// 4.3 and so on.
    /// </summary>
    private static void Repeat(Node effect, float firstAt)
    {
        var particles = effect.Require<Particles>();
        particles.Stop();
        particles.CallEvery(firstAt, 2, particles.Play);
    }

    /// <summary>
    /// One full turn takes 0.8, and the linear ease keeps the speed even where one turn runs into
    /// the next.
    /// </summary>
    private static void Orbit(Node arm, Vector3 axis) => arm.TweenTurnBy(axis * 360, 0.8f).Eased(Ease.Linear).Forever();
}
