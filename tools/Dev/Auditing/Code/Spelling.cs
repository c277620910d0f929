namespace Zorbel.Dev;

/// <summary>
/// What the audit knows of one value on the evaluation stack: the texts it can be, in each of which
/// <see cref="Hole"/> stands for a part that is put together at run time, or the argument of the method that it is.
/// </summary>
internal sealed record Spelling(IReadOnlyList<string> Texts, int Argument = -1, int Local = -1)
{
    public const char Hole = '\uFFFF';

    // Beyond this many alternatives a value counts as unknown.
    private const int MostTexts = 32;

    public static readonly Spelling Unknown = new([]);

    public bool IsKnown => Texts.Count > 0;

    public static Spelling Of(string text) => new([text]);

    /// <summary>The texts of the pieces one after another, a piece that is not known being a hole.</summary>
    public static Spelling Joined(IEnumerable<Spelling> pieces)
    {
        IEnumerable<string> texts = [""];
        foreach (var piece in pieces)
            texts = texts.SelectMany(_ => piece.IsKnown ? piece.Texts : [Hole.ToString()], (start, end) => start + end);
        return Bounded(texts.Distinct());
    }

    /// <summary>A format's texts, each of its placeholders being a hole.</summary>
    public static Spelling Formatted(Spelling format) =>
        Bounded(format.Texts.Select(text => KeyPattern.Placeholder.Replace(text, Hole.ToString())));

    public Spelling Or(Spelling other) =>
        IsKnown && other.IsKnown ? Bounded(Texts.Union(other.Texts))
        : IsKnown ? this
        : other;

    private static Spelling Bounded(IEnumerable<string> texts) =>
        texts.Take(MostTexts + 1).ToList() is var list && list.Count <= MostTexts ? new(list) : Unknown;
}
