/*
 * Splits the text into equal steps at spaces and bars, and turns each note of a step, joined by
 * "+", into a pitch with its start and duration in steps.
 */
namespace Zorbel.Engine;

/// <summary>Reads the notation of <see cref="Synth"/>.</summary>
internal static class Score
{
    private const string Semitones = "C D EF G A B";

    public static List<(float Hertz, int Step, int Steps)> Read(string notes)
    {
        var played = new List<(float, int, int)>();
        var steps = notes.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "-" or ".")
                continue;

            // Looks ahead over the dashes: "C5 - - E5" holds C5 for 3 steps.
            var held = 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count();
            played.AddRange(steps[step].Split('+').Select(note => (Hertz(note), step, held)));
        }
        return played;
    }

    /// <summary>
    /// The letter's index counts semitones above C, and A4 is 440: C5 gives 2^(1 - 9/12), about 523
    /// Hz.
    /// </summary>
    public static float Hertz(string note) =>
        note is [>= 'A' and <= 'G' and var letter, >= '1' and <= '8' and var octave]
            ? 440 * MathF.Pow(2, octave - '4' + (Semitones.IndexOf(letter) - 9) / 12f)
            : throw new FormatException($"\"{note}\" is not a note of C major, such as C5 or G4.");
}
