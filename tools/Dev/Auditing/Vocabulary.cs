using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Zorbel.Dev;

/// <summary>
/// The texts that the game can put a key together from: its string literals, its enumeration names, the words of
/// its configuration files, and numbers. A key that cannot be spelt from them is one that nothing can ask for.
/// </summary>
[KeepAcrossBoots]
public sealed partial class Vocabulary(IEnumerable<string> literals, IEnumerable<string> otherWords)
{
    private readonly HashSet<string> _pieces = new(
        literals
            .Concat(otherWords)
            .SelectMany(text => PieceBreak.Split(text).Append(text))
            .Where(piece => piece.Length > 1),
        StringComparer.OrdinalIgnoreCase
    );

    public static Vocabulary OfGame => field ??= Read(World.Current.Options.AssetFolder);

    public IEnumerable<string> Literals => literals;

    /// <summary>The assemblies whose code can name a key.</summary>
    public static Assembly[] Assemblies =>
        [
            typeof(World).Assembly,
            typeof(PlatformAssembly).Assembly,
            typeof(GameAssembly).Assembly,
            typeof(Desktop.Program).Assembly,
        ];

    // Format arguments, file extensions, and the quotes around a key in a text's markup.
    [GeneratedRegex("""\{\d[^{}]*\}|\.\w{3,5}$|["=<>]""")]
    private static partial Regex PieceBreak { get; }

    /// <summary>Whether the text is one of the words whole, or a number.</summary>
    public bool Has(string word) => _pieces.Contains(word) || word.All(char.IsAsciiDigit);

    public bool CanSpell(string key)
    {
        var reachable = new bool[key.Length + 1];
        reachable[0] = true;
        for (var start = 0; start < key.Length; start++)
        {
            for (var end = start + 1; reachable[start] && end <= key.Length; end++)
                reachable[end] |= end == start + 1 && !char.IsLetter(key[start]) || _pieces.Contains(key[start..end]);
        }
        return reachable[^1];
    }

    private static Vocabulary Read(string assetFolder)
    {
        var assemblies = Assemblies;
        var enumerations = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsEnum);
        var configuration = Directory
            .EnumerateFiles(assetFolder, "*.json", SearchOption.AllDirectories)
            .Where(path => !Path.GetRelativePath(assetFolder, path).StartsWith("Strings", StringComparison.Ordinal));
        return new Vocabulary(
            [.. assemblies.SelectMany(LiteralsOf)],
            [.. enumerations.SelectMany(Enum.GetNames), .. configuration.Select(File.ReadAllText)]
        );
    }

    private static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        var metadata = image.GetMetadataReader();
        for (
            var literal = MetadataTokens.UserStringHandle(1);
            !literal.IsNil;
            literal = metadata.GetNextHandle(literal)
        )
            yield return metadata.GetUserString(literal);
    }
}
