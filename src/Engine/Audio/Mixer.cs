namespace Zorbel.Engine;

/// <summary>Adds up everything that is playing for the host's sound device, and does nothing without one.</summary>
public sealed class Mixer : EngineService
{
    public const int SampleRate = 44100;

    private const int MostVoices = 40;
    private const float LimiterCeiling = 0.9f;
    private const float LimiterRelease = 1 - 8f / SampleRate;

    private readonly Dictionary<string, MixerGroup> _groups = [];
    private readonly List<Voice> _voices = [];
    private float _envelope;

    /// <summary>Set by a host that is going to call <see cref="Mix"/>.</summary>
    public bool HasDevice { get; set; }

    /// <summary>The group of that name, made on first use.</summary>
    public MixerGroup this[string name] => _groups.TryGetValue(name, out var group) ? group : _groups[name] = new();

    /// <summary>Fills a buffer with the next samples, left and right in turn; safe on any thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (_voices)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(stereo))
                    _voices.RemoveAt(i);
            }
            Limit(stereo);
        }
    }

    internal void Start(Voice voice)
    {
        if (!HasDevice)
            return;

        lock (_voices)
        {
            if (_voices.Count < MostVoices || voice.Loops)
                _voices.Add(voice);
        }
    }

    // Many effects at once turn the whole mix down for a moment instead of distorting it.
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _envelope = MathF.Max(LimiterCeiling, MathF.Max(peak, _envelope * LimiterRelease));
            stereo[i] *= LimiterCeiling / _envelope;
            stereo[i + 1] *= LimiterCeiling / _envelope;
        }
    }
}
