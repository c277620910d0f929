using System.Reflection;

namespace Zorbel.Engine;

/// <summary>
/// Every asset by its key, gathered from the asset folder and from the attributes in the code, and the classes that
/// carry a <see cref="ClassDeclarationAttribute"/>.
/// </summary>
public sealed class AssetCatalogue
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Extensions = [".svg", ".png", ".jpg", ".mp3", ".mat", ".json", ".txt", ".bytes"];
    private static readonly Dictionary<string, AssetCatalogue> Built = [];

    // The classes that one worker looks at in a turn.
    private const int TypesPerShare = 256;

    private readonly List<AssetEntry> _entries = [];
    private readonly List<(Type Class, ClassDeclarationAttribute Declaration)> _declarations = [];
    private readonly ILookup<string, AssetEntry> _byKey;

    private AssetCatalogue(string folder, IEnumerable<Assembly> assemblies)
    {
        var listing = Task.Run(() => ListFiles(folder));
        var attributed = Attributed(assemblies.SelectMany(a => a.GetTypes()).ToArray());
        var files = listing.GetAwaiter().GetResult();
        _entries.AddRange(files.Select(file => AssetEntry.Of(file.Key, () => file)));
        foreach (var found in attributed)
        {
            _declarations.AddRange(found.Declarations);
            foreach (var (method, attribute) in found.Methods)
                _entries.AddRange(Declared(method, attribute, files));
        }

        _byKey = _entries.ToLookup(entry => entry.Key);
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
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }

    internal static AssetCatalogue For(string folder, IEnumerable<Assembly> assemblies)
    {
        var all = assemblies.Prepend(typeof(AssetCatalogue).Assembly).Distinct().ToList();
        var identity = string.Join('|', all.Select(assembly => assembly.FullName).Append(folder));
        lock (Built)
            return Built.TryGetValue(identity, out var catalogue) ? catalogue : Built[identity] = new(folder, all);
    }

    internal static string WithoutExtension(string key) =>
        key.LastIndexOf('.') is > 0 and var dot && Extensions.Contains(key[dot..]) ? key[..dot] : key;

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

    /// <summary>
    /// The declarations and attributed methods of the classes, in their order. Most of the time goes in loading each
    /// class to look at it, which workers share; what the attributes declare is made by the caller, in order.
    /// </summary>
    private static Attributes[] Attributed(Type[] types)
    {
        var found = new Attributes[(types.Length + TypesPerShare - 1) / TypesPerShare];
        Parallel.For(
            0,
            found.Length,
            share =>
            {
                var (declarations, methods) = (
                    new List<(Type, ClassDeclarationAttribute)>(),
                    new List<(MethodInfo, object)>()
                );
                foreach (
                    var type in types.AsSpan(
                        share * TypesPerShare,
                        Math.Min(TypesPerShare, types.Length - share * TypesPerShare)
                    )
                )
                {
                    // Few classes have one, and asking whether a class has one costs half as much as reading its attributes.
                    if (type.IsDefined(typeof(ClassDeclarationAttribute), inherit: false))
                    {
                        foreach (var declaration in type.GetCustomAttributes<ClassDeclarationAttribute>(inherit: false))
                            declarations.Add((type, declaration));
                    }
                    foreach (var method in type.GetMethods(Statics))
                    {
                        foreach (var attribute in method.GetCustomAttributes(inherit: false))
                            methods.Add((method, attribute));
                    }
                }
                found[share] = new Attributes(declarations, methods);
            }
        );
        return found;
    }

    private static IEnumerable<AssetEntry> Declared(MethodInfo method, object attribute, List<AssetFile> files) =>
        attribute switch
        {
            TemplateAttribute template => [AssetEntry.Template(template.Key, () => Build(method, template.Key))],
            AssetAttribute asset => [new(asset.Key, method.ReturnType, () => Call(method), asset.Label)],
            AssetTableAttribute => (IEnumerable<AssetEntry>)Call(method),
            FileDecoderAttribute decoder => files
                .Where(file => decoder.Extensions.Contains(file.Extension))
                .Select(file => new AssetEntry(file.Key, method.ReturnType, () => Call(method, file))),
            _ => [],
        };

    private static Node Build(MethodInfo layout, string key)
    {
        var arguments = Array.ConvertAll(
            layout.GetParameters(),
            parameter =>
                parameter.ParameterType == typeof(string)
                    ? key
                    : Activator.CreateInstance(parameter.ParameterType, nonPublic: true)!
        );
        var root = (Node)Call(layout, arguments);
        foreach (var component in arguments.OfType<Component>().Where(component => !component.IsAttached))
            root.Add(component);
        return root;
    }

    private static object Call(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;

    private sealed record Attributes(
        List<(Type Class, ClassDeclarationAttribute Declaration)> Declarations,
        List<(MethodInfo Method, object Attribute)> Methods
    );
}
