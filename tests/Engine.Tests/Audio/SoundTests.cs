/*
 * Checks the mixer and the synthesized clips by mixing sound into float buffers and measuring
 * level and peak. Droning sets up a looping one-second A4 in the SFX group, and Listen pulls the
 * next stretch of sound from the mixer. Playback moves on with each mix, so the order and length
 * of the Listen calls decide which part of the sound a test hears.
 */
namespace Zorbel.Engine.Tests;

public sealed class SoundTests : WorldTest
{
    private static Mixer Mixer => World.Service<Mixer>();

    [Fact]
    public void Without_a_device_a_clip_lasts_its_length_in_real_time_and_is_never_rendered()
    {
        var source = NewSource();
        var clip = Synth.Bell("C5 - G5", step: 0.2f, ring: 0.45f).ToClip();
        Time.Scale = 0;

        source.PlayOneShot(clip);
        // Of the one-second clip, 30 + 28 = 58 steps have played when it must still sound, and 62
        // when it must be over. The 200 paused steps do not count, and a time scale of 0 does not
        // hold it back.
        Step(30);
        source.Pause();
        Step(200);
        source.Resume();
        Step(28);
        Assert.True(source.IsPlaying);
        Step(4);

        Assert.False(source.IsPlaying);
        Assert.Equal(1, clip.Length, 3);
        Assert.Equal(Decibels.Silence, Listen(0.1f).Peak);
    }

    [Fact]
    public void A_group_scales_its_sources_and_a_stop_fades_instead_of_clicking()
    {
        var source = Droning();
        var full = Listen(1).Level;

        source.Group!.Volume = -6;
        Step();
        // Mixes a second and throws it away, so that the next one is measured after the change of
        // volume has settled.
        Listen(1);
        Assert.Equal(full - 6, Listen(1).Level, 0.2f);

        source.Stop();
        Assert.True(Listen(0.02f).Peak > -50);
        Assert.Equal(Decibels.Silence, Listen(0.1f).Peak);
    }

    [Fact]
    public void A_pile_of_one_shots_adds_up_but_never_clips()
    {
        var source = Droning();
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(source.Clip);

        Assert.InRange(Listen(0.5f).Peak, -2, -0.5f);
    }

    [Fact]
    public void A_note_is_heard_at_its_own_frequency()
    {
        var source = Droning();
        source.Loops = false;
        source.Play();
        Mixer.Mix(new float[2000]);

        var stereo = new float[Mixer.SampleRate / 5 * 2];
        Mixer.Mix(stereo);
        // Counts upward zero crossings in the left channel, which has the even indexes. The buffer
        // holds a fifth of a second, so 440 Hz gives about 88 rises, and 88 * 5 = 440.
        var rises = Enumerable.Range(1, stereo.Length / 2 - 1).Count(i => stereo[i * 2 - 2] < 0 && stereo[i * 2] >= 0);
        Step(62);

        Assert.InRange(rises * 5, 430, 450);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Recipes_of_any_weight_come_out_equally_loud_and_below_the_ceiling()
    {
        Sound[] recipes =
        [
            Synth.Bell("C6").Gain(0.01f),
            Synth.Horn("C4+E4+G4").Gain(40),
            Synth.Whoosh(),
            Synth.Thud("C3"),
            Synth.Sparkle(),
        ];

        Assert.All(
            recipes.Select(recipe => Loudness.Of(Render(recipe))),
            loudness =>
            {
                Assert.Equal(Sound.EffectLevel, loudness.Level, 1.5f);
                Assert.True(loudness.Peak < -3);
            }
        );
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        // The note starts 0.9 s into a loop of 1 s, so most of its ring has to wrap round to the
        // start.
        var samples = Render(Synth.Keys("C4", ring: 1).At(0.9f).Loop(1));

        Assert.Equal(Mixer.SampleRate * 2, samples.Length);
        Assert.True(Loudness.Of(samples.AsSpan(0, 8820)).Level > Sound.MusicLevel - 6);
        Assert.Equal(samples[^2], samples[0], 0.02f);
    }

    [Fact]
    public void A_note_outside_the_key_is_refused_by_name() =>
        Assert.Contains("F#5", Assert.Throws<FormatException>(() => Synth.Pluck("C5 F#5")).Message);

    private static float[] Render(SoundClip clip) => clip.Render().Result;

    private static SoundSource NewSource() => NewNode().Add<SoundSource>();

    private static SoundSource Droning()
    {
        Mixer.HasDevice = true;
        var source = NewSource();
        (source.Clip, source.Loops, source.Group) = (Synth.Slide("A4", "A4", 1).Loop(1), true, Mixer["SFX"]);
        // Waits for the render to finish, so that the first mix already finds samples.
        Render(source.Clip);
        source.Play();
        return source;
    }

    private static Loudness Listen(float seconds)
    {
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * 2];
        Mixer.Mix(stereo);
        return Loudness.Of(stereo);
    }
}
