namespace Zorbel.Engine;

/// <summary>One volume control shared by all the sources routed to it.</summary>
public sealed class MixerGroup
{
    /// <summary>In decibels: 0 leaves the sound as it is, <see cref="Decibels.Silence"/> mutes it.</summary>
    public float Volume
    {
        get;
        set => (field, Gain) = (value, Decibels.ToGain(value));
    }

    internal float Gain { get; private set; } = 1;
}
