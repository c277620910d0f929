/*
 * Renders the game's sounds and writes each as a stereo 32-bit float WAV file, printing its
 * length, level and peak. Export holds a Driver from before the rendering until the last file is
 * written, and WriteWave puts the header together by hand ahead of the raw samples.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Zorbel.Desktop;

namespace Zorbel.Dev;

internal static class SoundsCommand
{
    [DevCommand]
    internal static Command Create(RunSyntax syntax)
    {
        var folder = new Argument<string>("DIR") { Description = "Where the files go." };
        var command = new Command("sounds", "Writes every sound as a WAV file, and prints its length and loudness.")
        {
            folder,
        };
        command.SetAction(parsed => Export(syntax.Read(parsed), parsed.GetRequiredValue(folder)));
        return command;
    }

    private static void Export(RunOptions options, string folder)
    {
        DataFolder.Prepare(folder);
        using var game = new Driver(options);
        foreach (var (key, clip, samples) in SoundChecks.RenderAll())
        {
            var path = Path.Combine(folder, $"{key.Replace('/', '-')}.wav");
            WriteWave(path, samples.Result);
            var (peak, level) = Loudness.Of(samples.Result);
            Console.WriteLine($"{clip.Length, 6:0.00} s  level {level, 5:0.0} dB  peak {peak, 5:0.0} dB  {path}");
        }
    }

    private static void WriteWave(string path, float[] stereo)
    {
        // The short type matters: BinaryWriter takes a field's width from the argument's type, and
        // these header fields are two bytes each.
        const short floatFormat = 3,
            channels = 2,
            bytesPerFrame = channels * sizeof(float);
        var data = MemoryMarshal.AsBytes(stereo.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes for WAVE, 26 for the format chunk, 8 for the
        // data chunk's header, then the samples.
        file.Write(38 + data.Length);
        file.Write("WAVEfmt "u8);
        // 16 bytes of format fields plus the two-byte extension size, which is the 0 written
        // below.
        file.Write(18);
        file.Write(floatFormat);
        file.Write(channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * bytesPerFrame);
        file.Write(bytesPerFrame);
        file.Write((short)(8 * sizeof(float)));
        file.Write((short)0);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
