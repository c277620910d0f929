using System.Text.RegularExpressions;

namespace Zorbel.Dev;

/// <summary>A key that code puts together at run time, with a hole for each part that it does not know in advance.</summary>
internal static partial class KeyPattern
{
    [GeneratedRegex(@"\{\d+[^{}]*\}")]
    public static partial Regex Placeholder { get; }

    public static bool HasHoles(string text) => text.Contains(Spelling.Hole);

    /// <summary>Whether the key is the pattern with each hole filled by one of the words.</summary>
    public static bool Fits(string key, string pattern, Func<string, bool> isWord) =>
        Fits(key, pattern.Split(Spelling.Hole), 0, isWord);

    private static bool Fits(ReadOnlySpan<char> key, string[] parts, int part, Func<string, bool> isWord)
    {
        if (!key.StartsWith(parts[part], StringComparison.Ordinal))
            return false;
        key = key[parts[part].Length..];
        if (part == parts.Length - 1)
            return key.IsEmpty;
        for (var length = 1; length <= key.Length; length++)
        {
            if (isWord(key[..length].ToString()) && Fits(key[length..], parts, part + 1, isWord))
                return true;
        }
        return false;
    }
}
