namespace Zorbel.Engine;

/// <summary>Rounds off both ends of a sound, so that it starts and ends without a click.</summary>
internal readonly struct Envelope(int length, float attack)
{
    private readonly float _rise = 1 / MathF.Min(attack * Mixer.SampleRate, length / 2f);
    private readonly float _fall = 4f / length;

    public float this[int index]
    {
        get
        {
            var ramp = MathF.Min(1, MathF.Min(index * _rise, (length - 1 - index) * _fall));
            return ramp * ramp * (3 - 2 * ramp);
        }
    }
}
