/// <summary>A glove on a spring that knocks a goods out of its cell.</summary>
public sealed class ToolGloveAnimation : Component
{
    private const string PATH = "Game/Prefabs/Game/ToolGloveAnimation";

    /// <summary>
    /// The position is in the parent's local space, not the world's.
    /// </summary>
    public static async Task<ToolGloveAnimation> Show(Vector3 position, Node parent)
    {
        var glove = await AddressableUtils.AsyncLoadAsSceneObject<ToolGloveAnimation>(PATH, parent);
        glove.Node.LocalPosition = position;
        return glove;
    }

    /// <summary>
    /// The removal hangs on this timer and not on the end of the clip. The clip lasts 0.85 seconds,
    /// so a longer one must stay under 1.5 or be cut off.
    /// </summary>
    protected override void OnStart() => this.ScheduleTask(1.5f, Node.Destroy);

    [Template(PATH)]
    internal static Node Layout(ToolGloveAnimation _) =>
        Ui.Rig(
                "ToolGloveAnimation",
                [Punch()],
                Ui.Picture("Spring", "Game/Sprites/Effects/spring.png").Pivot(0.5f, 0).AtY(-30),
                LevelParticles.Sparks("Hit", 130).AtY(120).Hidden(),
                Ui.Picture("Glove", Icons.Glove, 130).Pivot(0.5f, 0.15f).AtY(-30)
            )
            .Playing("punch", loop: false)
            .Sounding(EffectSounds.Glove);

    private static Clip Punch()
    {
        // The spring's height at a scale of 1, by which a height in reach is turned into a scale.
        const float springLength = 100;
        (float Time, float Height)[] reach = [(0, 0), (0.16f, 110), (0.28f, 56), (0.39f, 88), (0.5f, 70), (0.75f, 0)];
        return new Clip("punch", 0.85f)
            .MoveY("Glove", [.. reach.Select(key => new Keyframe(key.Time, key.Height))])
            .Stretch("Spring", [.. reach.Select(key => (Keyframe2)(key.Time, 1f, key.Height / springLength))])
            .Turn("Glove", (0, 14), (0.14f, -8), (0.3f, 6), (0.48f, 0))
            .Scale("Glove", (0, 0.4f), (0.1f, 1.1f, Ease.OutQuad), (0.26f, 1), (0.6f, 1), (0.82f, 0, Ease.InQuad))
            .Show("Hit", 0.08f);
    }
}
