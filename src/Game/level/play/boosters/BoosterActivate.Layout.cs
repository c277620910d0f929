public sealed partial class BoosterActivate
{
    /// <summary>
    /// Both clips and Playing use this one name, so the rig finds its clip only while they agree.
    /// </summary>
    private const string Arrive = "arrive";

    /// <summary>
    /// Fills the fields that Play and Fly work with. The spotlight starts fully transparent because
    /// Play fades it in.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(BoosterActivate self) =>
        Ui.Picture("BoosterActivate", "Game/Sprites/Effects/spotlight.png")
            .Stretch()
            .Tinted(Color.White.WithAlpha(0))
            .Into(out self._bg)
            .Holding(
                Booster("Rocket", Icons.Rocket, Color.Rgb(0xFFB03D), RocketClip())
                    .Sounding(EffectSounds.BoosterRocket)
                    .Into(out self._rocket),
                Booster("Clock", Icons.Clock, Color.Rgb(0x6FD2FF), ClockClip())
                    .Sounding(EffectSounds.BoosterClock)
                    .Into(out self._clock)
            )
            .NoTouch();

    /// <summary>
    /// Burst looks up "Bone" and "Bone2" by name. They are siblings so that the art, trail and
    /// light can be switched off while the sparks go on. The rig starts hidden and frozen until Fly
    /// shows it and lets its clip run.
    /// </summary>
    private static Node Booster(string name, string icon, Color light, Clip clip) =>
        Ui.Rig(
                name,
                [
                    clip.Scale("Light", (0.2f, 0), (0.55f, 1, Ease.OutBack))
                        .Scale("Art", (0, 0.6f), (0.45f, 1.12f), (0.6f, 1), (0.82f, 0.92f), (0.97f, 1.3f, Ease.InQuad)),
                ],
                Ui.Group(
                        "Bone",
                        Effects.Trail("Trail", 110, light),
                        Effects.BackLight("Light", 460, light),
                        Ui.Picture("Art", icon, 250)
                    )
                    .AtY(ArtHeight),
                Ui.Group("Bone2", LevelParticles.BoosterBurst().OnDemand()).AtY(ArtHeight)
            )
            .Playing(Arrive, loop: false)
            .Frozen()
            .Hidden();

    private static Clip RocketClip() =>
        new Clip(Arrive, 1)
            .Turn("Art", (0, -45), (0.45f, 44), (0.6f, 30))
            .MoveX("Art", [(0.55f, 0), .. Rattle(0.6f, 5)]);

    private static Clip ClockClip() => new Clip(Arrive, 1).Turn("Art", [(0, 50), (0.4f, -10), .. Rattle(0.5f, 11)]);

    /// <summary>
    /// Ten keys 0.045 apart that swap sign, starting with plus. For the clock, from 0.5 with reach
    /// 11, that gives 11 at 0.5, -11 at 0.545 and so on to -11 at 0.905.
    /// </summary>
    private static IEnumerable<Keyframe> Rattle(float from, float reach) =>
        Enumerable.Range(0, 10).Select(i => new Keyframe(from + i * 0.045f, i % 2 == 0 ? reach : -reach));
}
