/*
 * Stores a rank as its integer value, so renumbering the members of PuzzleRank would change what
 * saved data means.
 */
using MessagePack;
using MessagePack.Formatters;

public sealed class PuzzleRankFormatter : IMessagePackFormatter<PuzzleRank>
{
    public void Serialize(ref MessagePackWriter writer, PuzzleRank value, MessagePackSerializerOptions options) =>
        writer.Write((int)value);

    public PuzzleRank Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        (PuzzleRank)reader.ReadInt32();
}
