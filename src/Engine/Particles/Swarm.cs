/*
 * Holds one emitter's particles and advances them by time and by the way the node has travelled.
 * Start resets the clock and begins emission, leaving living particles alone; Step, called once a
 * frame, first flies the living and then adds births through Emit. Stop ends only the births, so
 * Step must go on being called until the last particle has died.
 */
using System.Runtime.InteropServices;

namespace Zorbel.Engine;

/// <summary>The live particles of one emitter: their births and their flight.</summary>
internal sealed class Swarm(Emitter emitter, Random chance)
{
    /// <summary>
    /// Births beyond this many live particles are dropped, not postponed, since Step has already
    /// taken them off what is owed.
    /// </summary>
    private const int Capacity = 400;
    private const float PrewarmStep = 1f / 30;

    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Seconds since the delay ended; negative while it still runs.
    /// </summary>
    private float _time;
    /// <summary>
    /// The fraction of a birth carried to the next step: at Rate 10 and 0.02 seconds a step, 0.2 is
    /// added each time, giving one birth about every fifth step.
    /// </summary>
    private float _owed;
    private bool _hasBurst;

    public Emitter Emitter => emitter;

    public Sprite Sprite { get; } = Assets.Get<Sprite>(emitter.Picture);

    public bool IsEmitting { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Start(Vector3 origin)
    {
        (_time, _owed, _hasBurst, IsEmitting) = (-emitter.Delay, 0, false, true);
        // Prewarming happens on the spot with no distance travelled, so Spacing adds no births
        // here, and the delay uses up part of it.
        for (var played = 0f; played < emitter.Prewarm; played += PrewarmStep)
            Step(PrewarmStep, origin, origin, 0);
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    /// <param name="travelled">The way from <paramref name="from"/> to <paramref name="to"/>, in the emitter's units.</param>
    public void Step(float delta, Vector3 from, Vector3 to, float travelled)
    {
        Fly(delta);
        _time += delta;
        if (!IsEmitting || _time < 0)
            return;

        if (!_hasBurst)
            Emit(emitter.Burst, to, to);
        _hasBurst = true;

        _owed += emitter.Rate * delta + (emitter.Spacing > 0 ? travelled / emitter.Spacing : 0);
        var due = (int)_owed;
        _owed -= due;
        Emit(due, from, to);
        // A burst alone ends emission in this same step, which lets the effect count as played out
        // once its particles die.
        IsEmitting = (emitter.Rate > 0 || emitter.Spacing > 0) && _time < emitter.Duration;
    }

    private void Fly(float delta)
    {
        // Exponential decay keeps drag independent of the frame rate: Drag 2 over half a second
        // leaves about 37% of the speed, however many steps it takes.
        var damping = MathF.Exp(-emitter.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity.Y -= emitter.Gravity * delta;
            particle.Velocity *= damping;
            particle.Offset += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }
        // Removal waits until the loop over the list's own memory is done, and keeps the order of
        // birth.
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    /// <summary>Spreads births along the node's way, so that a fast trail has no gaps.</summary>
    private void Emit(int count, Vector3 from, Vector3 to)
    {
        count = Math.Min(count, Capacity - _particles.Count);
        for (var i = 1; i <= count; i++)
        {
            // Each takes its own slice of the directions, or a small burst would come out lopsided.
            var degrees = float.Lerp(emitter.Direction.Min, emitter.Direction.Max, (i - chance.NextSingle()) / count);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var direction = new Vector2(cos, sin);
            var inArea = emitter.Area * new Vector2(chance.NextSingle() - 0.5f, chance.NextSingle() - 0.5f);
            // Origins end exactly at the node: four births fall at 1/4, 1/2, 3/4 and all of the
            // way. Colors must not be empty, as Tint is an index into it.
            _particles.Add(
                new()
                {
                    Origin = Vector3.Lerp(from, to, (float)i / count),
                    Offset = inArea + direction * emitter.Radius.Draw(chance),
                    Velocity = direction * emitter.Speed.Draw(chance),
                    Life = emitter.Life.Draw(chance),
                    Size = emitter.Size.Draw(chance),
                    Angle = emitter.Angle.Draw(chance),
                    Spin = emitter.Spin.Draw(chance),
                    Flutter = emitter.Flutter.Draw(chance),
                    Tint = chance.Next(emitter.Colors.Count),
                }
            );
        }
    }
}
