/*
 * Writes a package as an array of one element, the list of PuzzleInfo, and reads it back. An empty
 * array leaves Puzzles as the constructor set it, and a null package is written and read as nil.
 */
using MessagePack;
using MessagePack.Formatters;

/// <summary>The one record that is an array rather than a map; its first element is the index.</summary>
public sealed class PuzzlePkgFormatter : IMessagePackFormatter<PuzzlePkg?>
{
    public void Serialize(ref MessagePackWriter writer, PuzzlePkg? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(1);
        IndexFormatter(options).Serialize(ref writer, value.Puzzles, options);
    }

    public PuzzlePkg? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;

        var package = new PuzzlePkg();
        var length = reader.ReadArrayHeader();
        if (length > 0)
            package.Puzzles = IndexFormatter(options).Deserialize(ref reader, options);
        // The reader has to end up past the whole array: with a length of 3, elements 1 and 2 are
        // skipped, so that whatever follows is read from its proper start.
        for (var i = 1; i < length; i++)
            reader.Skip();
        return package;
    }

    private static IMessagePackFormatter<List<PuzzleInfo>?> IndexFormatter(MessagePackSerializerOptions options) =>
        options.Resolver.GetFormatterWithVerify<List<PuzzleInfo>?>();
}
