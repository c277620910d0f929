using System.Reflection;

namespace Zorbel.Dev;

/// <summary>Finds the static methods by which features add pages, checks and commands to this tool.</summary>
internal static class Discovery
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<(MethodInfo Method, T Attribute)> MethodsWith<T>()
        where T : Attribute =>
        from type in typeof(Discovery).Assembly.GetTypes()
        from method in type.GetMethods(Static)
        from attribute in method.GetCustomAttributes<T>()
        select (method, attribute);

    /// <summary>Calls the method with as many of the arguments as it takes.</summary>
    public static object? Call(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments[..method.GetParameters().Length], null);
}
