namespace Zorbel.Dev;

internal static class SoundChecks
{
    // A very short sound reaches the ceiling before it reaches its level.
    private const float LoudnessTolerance = 5;

    /// <summary>Every clip of the catalogue by its key, all being rendered side by side.</summary>
    public static List<(string Key, SoundClip Clip, Task<float[]> Samples)> RenderAll() =>
        [
            .. from entry in World.Current.Catalogue.Entries
            where entry.Type == typeof(SoundClip)
            let clip = Assets.Get<SoundClip>(entry.Key)
            select (entry.Key, clip, clip.Render()),
        ];

    [AuditCheck]
    internal static IEnumerable<string> Sounds() =>
        from sound in RenderAll()
        let fault = FaultOf(sound.Clip, sound.Samples.Result)
        where fault is not null
        select $"The sound '{sound.Key}' {fault}.";

    private static string? FaultOf(SoundClip clip, float[] samples)
    {
        var (peak, level) = Loudness.Of(samples);
        return peak switch
        {
            float.NaN or < -40 => "is silent",
            > -3 => $"peaks at {peak:0.0} dB",
            _ when MathF.Abs(level - clip.Level) > LoudnessTolerance =>
                $"is at {level:0.0} dB in place of {clip.Level:0} dB",
            _ when JumpsAtTheSeam(samples) => "clicks where it starts or ends",
            _ => null,
        };
    }

    // From its last sample back to its first, a clip may move no faster than it does just after.
    private static bool JumpsAtTheSeam(float[] stereo) =>
        MathF.Abs(stereo[0] - stereo[^2])
        > 0.005f + 2 * Enumerable.Range(0, 200).Max(i => MathF.Abs(stereo[i + 2] - stereo[i]));
}
