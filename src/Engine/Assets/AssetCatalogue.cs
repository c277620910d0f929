/*
 * Builds one catalogue per folder and set of assemblies, and answers lookups by key and type. For
 * returns a catalogue already built or constructs one, which lists the files, reads the
 * assemblies' tables and indexes the entries of both. Keys carry no known extension, so Find
 * strips it from the request as well.
 */
using System.Reflection;

namespace Zorbel.Engine;

/// <summary>
/// Every asset by its key, gathered from the asset folder and from the assemblies' asset tables, and the classes that
/// carry a <see cref="ClassDeclarationAttribute"/>.
/// </summary>
public sealed class AssetCatalogue
{
    private static readonly string[] Extensions = [".svg", ".png", ".jpg", ".mp3", ".mat", ".json", ".txt", ".bytes"];
    private static readonly Dictionary<string, AssetCatalogue> Built = [];

    private readonly List<AssetEntry> _entries = [];
    private readonly List<(Type Class, ClassDeclarationAttribute Declaration)> _declarations = [];
    private readonly ILookup<string, AssetEntry> _byKey;

    private AssetCatalogue(string folder, IEnumerable<Assembly> assemblies)
    {
        // The folder is listed on another thread while this one reads the tables; the tables'
        // entries need the finished list.
        var listing = Task.Run(() => ListFiles(folder));
        var tables = assemblies.Select(AssetTable.Of).ToList();
        var files = listing.GetAwaiter().GetResult();
        _entries.AddRange(files.Select(file => AssetEntry.Of(file.Key, () => file)));
        foreach (var table in tables)
        {
            _declarations.AddRange(table.Declarations);
            _entries.AddRange(table.Entries(files));
        }

        _byKey = _entries.ToLookup(entry => entry.Key);
        // Files are left out because "a.png" and "a.json" rightly share the key "a". A double is
        // only logged, and Find then returns the earlier entry.
        var declaredTwice = _entries
            .Where(entry => entry.Type != typeof(AssetFile))
            .CountBy(entry => (entry.Key, entry.Type))
            .Where(group => group.Value > 1);
        foreach (var ((key, type), _) in declaredTwice)
            Log.Error($"The {type.Name} '{key}' is declared twice.");
    }

    public IReadOnlyList<AssetEntry> Entries => _entries;

    /// <summary>Every class that carries such a declaration, in the order of the assemblies and of their classes.</summary>
    public IEnumerable<(Type Class, T Declaration)> Declared<T>()
        where T : ClassDeclarationAttribute =>
        from found in _declarations
        where found.Declaration is T
        select (found.Class, (T)found.Declaration);

    /// <summary>
    /// Takes the first entry whose type fits, files before tables, or null if there is none.
    /// </summary>
    public AssetEntry? Find(string key, Type type)
    {
        foreach (var entry in _byKey[WithoutExtension(key)])
        {
            if (entry.Type.IsAssignableTo(type))
                return entry;
        }
        return null;
    }

    /// <summary>The "assets" folder beside the executable or, in a checkout, the nearest one above it.</summary>
    public static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, "assets") is var assets && Directory.Exists(assets))
                return assets;
        }
        // May not exist, in which case ListFiles yields no files.
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }

    internal static AssetCatalogue For(string folder, IEnumerable<Assembly> assemblies)
    {
        var all = assemblies.Prepend(typeof(AssetCatalogue).Assembly).Distinct().ToList();
        var identity = string.Join('|', all.Select(assembly => assembly.FullName).Append(folder));
        // Building inside the lock makes a second caller wait for the same catalogue; a build that
        // throws stores nothing, so the next call tries again.
        lock (Built)
            return Built.TryGetValue(identity, out var catalogue) ? catalogue : Built[identity] = new(folder, all);
    }

    /// <summary>
    /// Cuts only listed extensions, matching case: "ui/icon.png" becomes "ui/icon", while "v1.2"
    /// stays whole.
    /// </summary>
    internal static string WithoutExtension(string key) =>
        key.LastIndexOf('.') is > 0 and var dot && Extensions.Contains(key[dot..]) ? key[..dot] : key;

    /// <summary>
    /// Ordinal order and forward slashes keep keys and their order the same on every file system.
    /// </summary>
    private static List<AssetFile> ListFiles(string folder) =>
        !Directory.Exists(folder)
            ? []
            : Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(path => new AssetFile(
                    WithoutExtension(Path.GetRelativePath(folder, path).Replace('\\', '/')),
                    path
                ))
                .ToList();
}
