/// <summary>A rocket that loops over the pile and bursts on one goods.</summary>
public sealed partial class RocketController : Component
{
    public const string BoosterPath = "Game/Prefabs/Game/RocketBooster";
    public const string StreakPath = "Game/Prefabs/Game/RocketStreak";

    private SoundSource _audioSource = null!;
    private Node _rocket = null!;
    private Particles _trail = null!;
    private Particles _explosion = null!;
    /// <summary>
    /// Where the rocket stood at the previous step. The difference from the present position gives
    /// the heading.
    /// </summary>
    private Vector3 _lastPos;

    public SoundClip[] ExplosionAudios { get; set; } = [];

    public void LauncherTo(Vector3 start, Vector3 end, float duration, Action? callback)
    {
        var path = PathBetween(start, end);
        Node.Position = _lastPos = start;
        // A Bezier curve leaves its start towards its first control point, so the rocket already
        // points the right way before the first step.
        Face(path[0] - start);
        Node.TweenPath(path, duration, PathKind.Bezier)
            .Eased(Ease.Linear)
            .EachStep(() =>
            {
                // The heading has to be taken before _lastPos is overwritten, or it would be zero.
                Face(Node.Position - _lastPos);
                _lastPos = Node.Position;
            })
            .Then(() =>
            {
                Explode();
                callback?.Invoke();
            });
    }

    /// <summary>Up to a point above and beyond the target, and from there in a dive back onto it.</summary>
    private static Vector3[] PathBetween(Vector3 start, Vector3 end)
    {
        // The apex lies 3.5 above the target and 1 further out to its own side. A target at X = 0
        // counts as left.
        var apex = end + new Vector3(end.X > 0 ? 1 : -1, 3.5f, 2.8f);
        var climb = Vector3.Lerp(start, apex, 0.5f) with { X = -0.2f };
        var beforeApex = (apex + climb) / 2;
        // The mirror image of beforeApex, so both halves of the curve pass the apex in the same
        // direction without a kink. An apex X of 3 and a beforeApex X of 1.4 give 4.6.
        var afterApex = 2 * apex - beforeApex;
        var dive = new Vector3(end.X + 2 * (afterApex.X - end.X), end.Y + (end.Y + afterApex.Y) / 2, end.Z);
        // Two cubic curves, each as two control points and an end point: the first ends at the
        // apex, the second at the target.
        return [climb, beforeApex, apex, afterApex, dive, end];
    }

    private void Face(Vector3 heading)
    {
        // No movement gives no direction, so the last angle is kept.
        if (heading == Vector3.Zero)
            return;
        // The sign is turned because climbing needs a negative pitch: straight up gives -90
        // degrees, and level flight along positive X gives pitch 0 and yaw 90.
        var pitch = -MathF.Atan2(heading.Y, float.Hypot(heading.X, heading.Z));
        Node.Euler = Vector3.RadiansToDegrees(new Vector3(pitch, MathF.Atan2(heading.X, heading.Z), 0));
    }

    private void Explode()
    {
        _rocket.SetActive(false);
        _trail.Stop();
        _explosion.Play();
        _audioSource.PlayOneShot(Rng.Decor.Pick(ExplosionAudios));
        // The node stays for a second so that the explosion, the sound and the last of the trail
        // can play out.
        this.ScheduleTask(1, Node.Destroy);
    }
}
