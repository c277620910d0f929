/*
 * Lets a formatter be declared as a list of keys and fields. A subclass passes one Field for each
 * key, and Serialize and Deserialize both work from that list. An entry holds its key as UTF-8
 * bytes and a delegate that returns a reference to the field, so the same delegate serves to read
 * and to assign it. Values go through the formatter that the options' resolver finds for the
 * field's type, so one must be registered there.
 */
using System.Text;
using MessagePack;
using MessagePack.Formatters;

/// <summary>Writes a record as a MessagePack map of all its fields in order; reads them in any order, skipping others.</summary>
public abstract class MapFormatter<T>(params MapFormatter<T>.Entry[] entries) : IMessagePackFormatter<T?>
    where T : class, new()
{
    public void Serialize(ref MessagePackWriter writer, T? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        // The header must announce exactly as many pairs as the loop writes, or a reader would
        // lose its place.
        writer.WriteMapHeader(entries.Length);
        foreach (var entry in entries)
        {
            writer.WriteString(entry.Key);
            entry.Write(ref writer, value, options);
        }
    }

    public T? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;

        // Counts one level of nesting and throws beyond the allowed depth, so that deeply nested
        // data cannot exhaust the stack; the decrement below gives the level back.
        options.Security.DepthStep(ref reader);
        var record = new T();
        // A field whose key is missing keeps the value that the constructor gave it; if a key
        // comes twice, the later value wins.
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            // The value of an unknown key must still be consumed, or the next turn would take it
            // for a key.
            if (Find(MessagePack.Internal.CodeGenHelpers.ReadStringSpan(ref reader)) is { } entry)
                entry.Read(ref reader, record, options);
            else
                reader.Skip();
        }
        reader.Depth--;
        return record;
    }

    protected static Entry Field<TValue>(string key, FieldOf<TValue> field) => new Entry<TValue>(key, field);

    /// <summary>
    /// Compares raw bytes, which spares making a string for each key read.
    /// </summary>
    private Entry? Find(ReadOnlySpan<byte> key)
    {
        foreach (var entry in entries)
        {
            if (key.SequenceEqual(entry.Key))
                return entry;
        }
        return null;
    }

    protected delegate ref TValue FieldOf<TValue>(T record);

    public abstract class Entry(string key)
    {
        public byte[] Key { get; } = Encoding.UTF8.GetBytes(key);

        public abstract void Write(ref MessagePackWriter writer, T record, MessagePackSerializerOptions options);

        public abstract void Read(ref MessagePackReader reader, T record, MessagePackSerializerOptions options);
    }

    private sealed class Entry<TValue>(string key, FieldOf<TValue> field) : Entry(key)
    {
        public override void Write(ref MessagePackWriter writer, T record, MessagePackSerializerOptions options) =>
            options.Resolver.GetFormatterWithVerify<TValue>().Serialize(ref writer, field(record), options);

        public override void Read(ref MessagePackReader reader, T record, MessagePackSerializerOptions options) =>
            field(record) = options.Resolver.GetFormatterWithVerify<TValue>().Deserialize(ref reader, options);
    }
}
