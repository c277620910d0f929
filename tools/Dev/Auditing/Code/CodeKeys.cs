using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorbel.Dev;

/// <summary>
/// The keys that the compiled code names where it asks for an asset or a string, and the texts that it puts together
/// at run time. A parameter marked <see cref="AssetKeyAttribute"/> or <see cref="StringKeyAttribute"/> takes a key, and
/// so does any parameter that is passed straight on to one, so a helper around them needs no mark of its own.
/// </summary>
[KeepAcrossBoots]
internal sealed class CodeKeys
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    private CodeKeys(List<KeySite> sites, HashSet<string> patterns) => (Sites, Patterns) = (sites, patterns);

    public static CodeKeys OfGame => field ??= Of(Vocabulary.Assemblies);

    public List<KeySite> Sites { get; }

    /// <summary>The keys put together at run time, each hole standing for a part that is not known in advance.</summary>
    public HashSet<string> Patterns { get; }

    public static CodeKeys Of(params Assembly[] assemblies)
    {
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .ToList();
        var owners = methods
            .Select(method => (method, machine: method.GetCustomAttribute<StateMachineAttribute>()?.StateMachineType))
            .Where(pair => pair.machine is not null)
            .ToDictionary(pair => pair.machine!, pair => pair.method);

        var (calls, patterns) = (new List<CallOfTexts>(), new HashSet<string>());
        foreach (var method in methods)
        {
            var flow = MethodFlow.Read(method, owners.GetValueOrDefault(method.DeclaringType!) ?? method);
            calls.AddRange(flow.Calls);
            patterns.UnionWith(flow.Patterns);
        }
        return new CodeKeys(SitesOf(calls, Marked(calls.Select(call => call.Callee))), patterns);
    }

    private static Dictionary<(Module, int), List<KeyParameter>> Marked(IEnumerable<MethodBase> callees)
    {
        var marked = new Dictionary<(Module, int), List<KeyParameter>>();
        foreach (var method in callees.DistinctBy(IdOf))
        {
            var parameters = method.GetParameters();
            var table = Array.FindIndex(parameters, parameter => parameter.IsDefined(typeof(StringTableAttribute)));
            foreach (var parameter in parameters)
            {
                if (parameter.IsDefined(typeof(AssetKeyAttribute)))
                    Add(marked, method, new KeyParameter(parameter.Position, IsString: false, Spelling.Unknown));
                else if (parameter.GetCustomAttribute<StringKeyAttribute>() is { } key)
                    Add(marked, method, new KeyParameter(parameter.Position, true, Spelling.Of(key.Table), table));
            }
        }
        return marked;
    }

    // Passing a parameter on to a key parameter makes it one too, until no call adds another.
    private static List<KeySite> SitesOf(List<CallOfTexts> calls, Dictionary<(Module, int), List<KeyParameter>> keys)
    {
        var sites = new List<KeySite>();
        for (var grew = true; grew; )
        {
            grew = false;
            sites.Clear();
            foreach (var call in calls)
            {
                foreach (var parameter in keys.GetValueOrDefault(IdOf(call.Callee), []).ToList())
                {
                    var (key, table) = (call.Arguments[parameter.Position], parameter.TableIn(call.Arguments));
                    if (key.IsKnown)
                        sites.Add(new KeySite(call.Caller, parameter.IsString, table, key));
                    else if (key.Argument >= 0)
                        grew |= Add(
                            keys,
                            call.Caller,
                            new KeyParameter(key.Argument, parameter.IsString, table, table.Argument)
                        );
                }
            }
        }
        return sites;
    }

    private static bool Add(
        Dictionary<(Module, int), List<KeyParameter>> keys,
        MethodBase method,
        KeyParameter parameter
    )
    {
        var known = keys.TryGetValue(IdOf(method), out var list) ? list : keys[IdOf(method)] = [];
        if (known.Any(other => other.Position == parameter.Position))
            return false;
        known.Add(parameter);
        return true;
    }

    // The same for a generic method or type and each of its instances.
    private static (Module, int) IdOf(MethodBase method) => (method.Module, method.MetadataToken);
}
