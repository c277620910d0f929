using System.Collections.Concurrent;
using System.Reflection;

namespace Zorbel.Engine;

/// <summary>
/// The class declarations and the attributed asset makers of one assembly, written down when it is built, so that the
/// catalogue reads them instead of loading every class of the assembly to look for them.
/// </summary>
/// <remarks>
/// The build writes one for each assembly that references the engine, and names it in a
/// <see cref="AssetTableOfAttribute"/>; an assembly without one is looked through class by class.
/// </remarks>
public abstract class AssetTable
{
    private static readonly ConcurrentDictionary<Assembly, AssetTable> Read = [];

    /// <summary>Every class that carries a <see cref="ClassDeclarationAttribute"/>, with each of its declarations.</summary>
    public abstract IEnumerable<(Type Class, ClassDeclarationAttribute Declaration)> Declarations { get; }

    /// <summary>The entries that the assembly's attributed methods declare, over the files of the asset folder.</summary>
    public abstract IEnumerable<AssetEntry> Entries(IReadOnlyList<AssetFile> files);

    /// <summary>The table that the assembly's build wrote, or, if it wrote none, one read from its classes once.</summary>
    public static AssetTable Of(Assembly assembly) =>
        Read.GetOrAdd(
            assembly,
            static assembly =>
                assembly.GetCustomAttribute<AssetTableOfAttribute>() is { } written
                    ? (AssetTable)Activator.CreateInstance(written.Table, nonPublic: true)!
                    : new ReflectedAssetTable(assembly)
        );

    /// <summary>
    /// The classes of an assembly that carry such a declaration, for a registry that is read without a world, or while
    /// the asset catalogue itself is made; in a world <see cref="Assets.Declared{T}"/> has them.
    /// </summary>
    public static IEnumerable<(Type Class, T Declaration)> Declared<T>(Assembly assembly)
        where T : ClassDeclarationAttribute =>
        from found in Of(assembly).Declarations
        where found.Declaration is T
        select (found.Class, (T)found.Declaration);

    /// <summary>The template of a key, built by a layout with a new component for each of its parameters.</summary>
    /// <param name="build">Makes those components, calls the layout and places what it left unplaced.</param>
    protected static AssetEntry Template(string key, Func<Node> build) => AssetEntry.Template(key, build);

    /// <summary>Puts onto the root each component of a layout's that it did not place itself.</summary>
    protected static Node Placed(Node root, params Component[] components)
    {
        foreach (var component in components.Where(component => !component.IsAttached))
            root.Add(component);
        return root;
    }

    /// <summary>A new component for a layout's parameter, whichever constructor its class keeps for that.</summary>
    protected static T Made<T>()
        where T : class => (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;

    /// <summary>An entry for each file with one of the extensions, made by the decoder.</summary>
    protected static IEnumerable<AssetEntry> Decoded<T>(
        IReadOnlyList<AssetFile> files,
        string[] extensions,
        Func<AssetFile, T> decode
    )
        where T : class =>
        files
            .Where(file => extensions.Contains(file.Extension))
            .Select(file => AssetEntry.Of(file.Key, () => decode(file)));
}

/// <summary>Names the <see cref="AssetTable"/> that the build wrote for this assembly.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class AssetTableOfAttribute(Type table) : Attribute
{
    public Type Table => table;
}
