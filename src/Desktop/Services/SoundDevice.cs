/*
 * Feeds a Mixer's sound to the default playback device through an SDL audio stream. The
 * constructor opens the stream with Fill as its callback, and SDL calls that whenever it wants
 * more samples. The stream starts paused, so nothing is heard until SetPaused(false). Without a
 * device the stream stays null and SetPaused only records the state.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorbel.Desktop;

/// <summary>Plays a mixer on the system's sound device; where there is none, the game runs silently.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// Counts floats over both channels, so 2048 is 1024 stereo frames; it must stay a multiple of
    /// Channels.
    /// </summary>
    private const int SamplesAtOnce = 2048;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, since Free would then clear only a copy of the struct.
    /// </summary>
    private GCHandle _mixer;
    private bool _isPaused = true;

    public SoundDevice(Mixer mixer)
    {
        // Comes before SDL starts its audio, which is when ALSA would begin to complain.
        QuietenAlsa();
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Fill,
                GCHandle.ToIntPtr(_mixer)
            );

        mixer.HasDevice = _stream != null;
        if (!mixer.HasDevice)
            Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
    }

    public void SetPaused(bool paused)
    {
        if (_stream != null && paused != _isPaused)
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        _isPaused = paused;
    }

    public void Dispose()
    {
        // The stream goes first, for Fill reads the mixer through the handle that is freed last.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Free();
    }

    // Without a sound card ALSA fills the terminal with its own complaints; our one line in the log says it all.
    private static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        // Takes none of the arguments ALSA passes, which the C calling convention allows because
        // the caller cleans up.
        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var samples = stackalloc float[SamplesAtOnce];
        // Rounds down to whole frames of 8 bytes: 20004 bytes give 2500 frames or 5000 samples,
        // mixed as 2048, 2048 and 904. A request under 8 bytes adds nothing.
        for (var left = bytesWanted / (Channels * sizeof(float)) * Channels; left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            mixer.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
