/*
 * Turns sound bytes into named, damaged variants for trials to feed the game. File damage works on
 * raw bytes; a stored string goes through the same functions by way of UTF-8, while other values
 * get fixed replacements. Input arrays are left unchanged, and results repeat from run to run.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorbel.Dev;

/// <summary>One way to spoil a text: a file's contents, or the JSON of one stored value.</summary>
public sealed record Damage(string Name, Func<byte[], byte[]> Spoil)
{
    /// <summary>
    /// Junk has at least 64 bytes, even for an empty file; junk inside keeps the length, so 100
    /// bytes become 25 sound and 75 random.
    /// </summary>
    public static IReadOnlyList<Damage> OfFiles { get; } =
    [
        new("emptied", _ => []),
        new("cut short", bytes => bytes[..(bytes.Length / 2)]),
        new("junk", bytes => Junk(Math.Max(bytes.Length, 64))),
        new("junk inside", bytes => [.. bytes[..(bytes.Length / 4)], .. Junk(bytes.Length - bytes.Length / 4)]),
        new("a list", _ => [.. "[null]"u8]),
        new("null", _ => [.. "null"u8]),
        Members("texts inside", "x"),
        Members("lists inside", new JArray(JValue.CreateNull())),
        Members("nulls inside", JValue.CreateNull()),
        Members("huge numbers inside", long.MaxValue),
    ];

    /// <summary>What a stored value may turn into, by name. A text is spoilt as a file is, since many hold JSON.</summary>
    public static IEnumerable<(string Name, JToken Value)> OfValue(JToken value) =>
        value.Type == JTokenType.String
            ? OfFiles.Select(damage => (damage.Name, (JToken)damage.Spoilt((string)value!))).Append(("a number", 7))
            :
            [
                ("a text", "x"),
                ("a real list", new JArray(1)),
                ("a real null", JValue.CreateNull()),
                ("negative", -7),
                ("the largest number", int.MaxValue),
            ];

    /// <summary>
    /// Invalid UTF-8, as from junk or a split character, decodes to replacement characters.
    /// </summary>
    private string Spoilt(string text) => Encoding.UTF8.GetString(Spoil(Encoding.UTF8.GetBytes(text)));

    private static byte[] Junk(int length)
    {
        var bytes = new byte[length];
        // Seeded by length, so a failing case can be repeated.
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    private static Damage Members(string name, JToken value) =>
        new(
            name,
            bytes =>
            {
                // Unparsable input still yields one member to replace; an empty object stays
                // empty.
                var root = JsonUtils.TryParse(Encoding.UTF8.GetString(bytes)) ?? new() { ["a"] = 0 };
                // Json.NET clones a token that already has a parent, so one value serves every
                // member.
                foreach (var member in root.Properties())
                    member.Value = value;
                return Encoding.UTF8.GetBytes(root.ToString(Formatting.None));
            }
        );
}
