using System.Reflection;

namespace Zorbel.Engine;

/// <summary>
/// The asset table of an assembly whose build wrote none, such as a test's, read from its classes one by one: the
/// class declarations and the attributed methods, in the order of the classes.
/// </summary>
internal sealed class ReflectedAssetTable : AssetTable
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The classes that one worker looks at in a turn.
    private const int TypesPerShare = 256;

    private readonly List<(Type Class, ClassDeclarationAttribute Declaration)> _declarations = [];
    private readonly List<(MethodInfo Method, object Attribute)> _methods = [];

    /// <remarks>
    /// Most of the time goes in loading each class to look at it, which workers share; what the attributes declare is
    /// made when the entries are asked for, in order.
    /// </remarks>
    public ReflectedAssetTable(Assembly assembly)
    {
        // A copy, since the assembly hands out an array of a narrower class, which a span cannot cover.
        Type[] types = [.. assembly.GetTypes()];
        var found = new Found[(types.Length + TypesPerShare - 1) / TypesPerShare];
        Parallel.For(
            0,
            found.Length,
            share =>
            {
                var part = new Found([], []);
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
                            part.Declarations.Add((type, declaration));
                    }
                    foreach (var method in type.GetMethods(Statics))
                    {
                        foreach (var attribute in method.GetCustomAttributes(inherit: false))
                            part.Methods.Add((method, attribute));
                    }
                }
                found[share] = part;
            }
        );
        foreach (var part in found)
        {
            _declarations.AddRange(part.Declarations);
            _methods.AddRange(part.Methods);
        }
    }

    public override IEnumerable<(Type Class, ClassDeclarationAttribute Declaration)> Declarations => _declarations;

    public override IEnumerable<AssetEntry> Entries(IReadOnlyList<AssetFile> files) =>
        _methods.SelectMany(found => Declared(found.Method, found.Attribute, files));

    private static IEnumerable<AssetEntry> Declared(
        MethodInfo method,
        object attribute,
        IReadOnlyList<AssetFile> files
    ) =>
        attribute switch
        {
            TemplateAttribute template => [Template(template.Key, () => Build(method, template.Key))],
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
        return Placed((Node)Call(layout, arguments), [.. arguments.OfType<Component>()]);
    }

    private static object Call(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;

    private sealed record Found(
        List<(Type Class, ClassDeclarationAttribute Declaration)> Declarations,
        List<(MethodInfo Method, object Attribute)> Methods
    );
}
