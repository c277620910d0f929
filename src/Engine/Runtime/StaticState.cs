using System.Collections;
using System.Reflection;

namespace Zorbel.Engine;

/// <summary>Gives an assembly's statics their first values back, so that one process can boot the game many times.</summary>
/// <remarks>A writable field is assigned again; a held object that began empty and has a Clear method is cleared.</remarks>
internal static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, List<Action>> Resets = [];

    public static void Reset(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        {
            if (Resets.TryGetValue(assembly, out var resets))
                resets.ForEach(reset => reset());
            else
                Resets[assembly] = [.. Fields(assembly).SelectMany(Remember)];
        }
    }

    private static IEnumerable<FieldInfo> Fields(Assembly assembly) =>
        assembly
            .GetTypes()
            .SelectMany(WithBaseTypes)
            .Distinct()
            .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !IsExempt(type))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(KeepAcrossBootsAttribute)));

    private static IEnumerable<Type> WithBaseTypes(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }

    // Names that begin with '<' are the compiler's own caches.
    private static bool IsExempt(Type type) =>
        type.Name.StartsWith('<') || type.IsDefined(typeof(KeepAcrossBootsAttribute), inherit: false);

    private static IEnumerable<Action> Remember(FieldInfo field)
    {
        var first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);

        var beganEmpty = first is not IEnumerable items || !items.Cast<object>().Any();
        if (
            beganEmpty
            && first?.GetType().GetMethod("Clear", BindingFlags.Instance | BindingFlags.Public, []) is { } clear
        )
            yield return () => clear.Invoke(first, null);
    }
}
