/*
 * Checks the game's assets and yields one line of text for each finding. Audit calls the marked
 * methods by reflection inside a started game, and the catalogue is looked up in the current world
 * at each use. Checks that build or load an asset do so through Guarded, so a failure becomes a
 * finding about that asset and the rest are still checked. The others compare the catalogue with
 * the literals and words of Vocabulary.
 */
using System.Text.RegularExpressions;

namespace Zorbel.Dev;

internal static partial class AssetChecks
{
    // These folders are read as a whole, not by key.
    private static readonly string[] Unkeyed = ["Strings/", "AssetBundles/"];

    /// <summary>
    /// Takes only a literal that is a complete key: "Icons/coin.png" matches, but "coin.png" has no
    /// folder and "Assets/Icons/coin.png" is ruled out by the lookahead.
    /// </summary>
    [GeneratedRegex(@"^(?!Assets/)[A-Z]\w*(/[\w\- ]+)+\.(png|jpg|mp3|mat)$")]
    private static partial Regex WholeKey { get; }

    private static AssetCatalogue Catalogue => World.Current.Catalogue;

    [AuditCheck(EveryLanguage = true)]
    internal static IEnumerable<string> Templates() =>
        Catalogue
            .Entries.Where(entry => entry.Type == typeof(Template))
            .SelectMany(entry => Guarded(entry, () => ProblemsOf(Assets.Build(entry.Key))));

    [AuditCheck]
    internal static IEnumerable<string> MissingAssets() =>
        from key in Vocabulary.OfGame.Literals
        where WholeKey.IsMatch(key) && Catalogue.Find(key, typeof(object)) is null
        select $"the code names {key}, which does not exist";

    [AuditCheck]
    internal static IEnumerable<string> Pictures() =>
        Catalogue
            .Entries.Where(entry => entry.Type == typeof(Sprite) && IsFile(entry.Key))
            .SelectMany(entry =>
                Guarded(entry, () => Assets.Get<Sprite>(entry.Key).ToPng() is [] ? ["it is empty"] : [])
            );

    [AuditCheck(IsAdvice = true)]
    internal static IEnumerable<string> UnusedAssets() =>
        from entry in Catalogue.Entries
        where entry.Type == typeof(AssetFile) && !Unkeyed.Any(entry.Key.StartsWith)
        where !Vocabulary.OfGame.CanSpell(entry.Key)
        select $"nothing names the asset {entry.Key}";

    private static bool IsFile(string key) => Assets.Exists<AssetFile>(key);

    // A dormant tree is not laid out, so only a label with a box of its own can be judged here; the pages show the rest.
    private static IEnumerable<string> ProblemsOf(Node tree) =>
        Ui.Group("Screen", tree)
            .Sized(Screen.Width, Screen.Height)
            .GetAllInChildren<Text>()
            .Where(text => HasOwnBox(text.Node))
            .SelectMany(TextChecks.ProblemsOf);

    /// <summary>
    /// Stretched anchors take their size from the parent, so the parent must then pass the same
    /// test. The climb ends with false when the parent has no grandparent.
    /// </summary>
    private static bool HasOwnBox(Node node) =>
        node.Get<SizeFitter>() is null or { Horizontal: FitMode.Unconstrained, Vertical: FitMode.Unconstrained }
        && node.Parent?.Get<LayoutGroup>() is null
        && (node.AnchorMin == node.AnchorMax || node.Parent is { Parent.Parent: not null } parent && HasOwnBox(parent));

    private static List<string> Guarded(AssetEntry entry, Func<IEnumerable<string>> check)
    {
        try
        {
            // The spread runs the lazy check here, inside the try; a returned query would throw
            // later, in the caller.
            return [.. check().Select(problem => $"{entry.Key}: {problem}")];
        }
        catch (Exception error)
        {
            return [$"{entry.Key}: {PageRun.Describe(error)}"];
        }
    }
}
