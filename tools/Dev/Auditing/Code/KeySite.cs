using System.Reflection;

namespace Zorbel.Dev;

/// <summary>A place in the code that names keys: of assets, or of strings in a table.</summary>
internal sealed record KeySite(MethodBase Method, bool IsString, Spelling Table, Spelling Key)
{
    /// <summary>The method as its source names it, not as the compiler named its lambdas and state machines.</summary>
    public string Where
    {
        get
        {
            var type = Method.DeclaringType!;
            while (type.IsNested && type.Name.StartsWith('<'))
                type = type.DeclaringType!;
            var name = Method.Name.StartsWith('<') ? Method.Name[1..Method.Name.IndexOf('>')] : Method.Name;
            if (Method.IsSpecialName && name.StartsWith("get_", StringComparison.Ordinal))
                name = name[4..];
            return $"{type.Name.Split('`')[0]}.{name}";
        }
    }
}
