namespace Zorbel.Engine;

/// <summary>
/// One playing of a clip. The frame loop keeps its time and sets how it should sound; the device's thread reads those
/// settings and keeps a place of its own, so the game behaves the same with and without a device.
/// </summary>
internal sealed class Voice(SoundClip clip, float volume)
{
    // Every change of level glides for about 10 ms, so that a stop or a pause never clicks.
    private const float GlidePerFrame = 1f / 440;

    private volatile float _gain;
    private float _elapsed;
    private float _level = -1;
    private int _cursor;

    public volatile bool Loops;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    public bool IsOver => IsStopped || (!Loops && _elapsed >= clip.Length);

    public void Follow(float gain) => _gain = gain * volume;

    public void Advance(float seconds)
    {
        if (!IsPaused)
            _elapsed += seconds;
        if (Loops)
            _elapsed %= clip.Length;
    }

    /// <summary>Adds the next stretch to <paramref name="stereo"/>, and tells whether any more will follow.</summary>
    public bool MixInto(Span<float> stereo)
    {
        if (clip.ReadySamples is not { } samples)
            return !IsStopped;

        var isHalted = IsPaused || IsStopped;
        var target = isHalted ? 0 : _gain;
        if (_level < 0)
            _level = target;

        for (var i = 0; i < stereo.Length && !(isHalted && _level == 0); i += 2)
        {
            if (_cursor >= samples.Length)
            {
                if (!Loops)
                    return false;
                _cursor = 0;
            }

            _level += Math.Clamp(target - _level, -GlidePerFrame, GlidePerFrame);
            stereo[i] += samples[_cursor++] * _level;
            stereo[i + 1] += samples[_cursor++] * _level;
        }
        return !(IsStopped && _level == 0);
    }
}
