/*
 * Holds text helpers that keep no state: hashing, an e-mail check, lists joined to and split from
 * text, and an ASCII filter. FormatInts and ParseInts both use the invariant culture, so a list
 * written with one separator, such as a comma, reads back the same with it on any device.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

public static partial class TextUtils
{
    private const string MailboxWord = @"[\w!#$%&'*+/=?^`{|}~-]+";
    private const string DomainLabel = @"\w(?:[\w-]*\w)?";

    [GeneratedRegex($@"^{MailboxWord}(?:\.{MailboxWord})*@(?:{DomainLabel}\.)+{DomainLabel}")]
    private static partial Regex EmailAddress { get; }

    [GeneratedRegex(@"[^\u0020-\u007E]")]
    private static partial Regex NonAscii { get; }

    /// <summary>
    /// Hashes the UTF-8 bytes and gives 32 lower-case hex digits.
    /// </summary>
    public static string Md5(string str) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    /// <summary>True when the text begins with an e-mail address.</summary>
    public static bool VerifyEmailThroughRegular(string email) => EmailAddress.IsMatch(email);

    /// <summary>Skips the parts that are not integers.</summary>
    public static List<int> ParseInts(string? s, string separator)
    {
        var numbers = new List<int>();
        foreach (var part in s?.Split(separator) ?? [])
        {
            // With a comma, "1,x,3" gives 1 and 3; a number too large for an int is skipped too,
            // and null text gives an empty list.
            if (int.TryParse(part, CultureInfo.InvariantCulture, out var number))
                numbers.Add(number);
        }
        return numbers;
    }

    public static string FormatInts(IEnumerable<int> ints, string separator) =>
        FormatStrings(ints.Select(number => number.ToString(CultureInfo.InvariantCulture)), separator);

    public static string FormatStrings(IEnumerable<string> strings, string separator) =>
        string.Join(separator, strings);

    /// <summary>Keeps printable ASCII only, and tells whether anything was removed.</summary>
    public static bool TryRemoveNonAsciiCharacters(string input, out string output)
    {
        // Matches are only ever deleted, so a shorter result proves a removal. Tabs and line
        // breaks lie outside the kept range and go as well.
        output = NonAscii.Replace(input, "");
        return output.Length != input.Length;
    }
}
