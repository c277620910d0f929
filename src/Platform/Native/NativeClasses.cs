using System.Reflection;

namespace Zorbel.Platform;

/// <summary>Finds the stand-in for a class of the phone's runtime by that class's full name.</summary>
public static class NativeClasses
{
    /// <summary>The game's window, which many of the phone's methods take first.</summary>
    public const string CurrentActivity = "activity";

    private static readonly Dictionary<string, NativeObject> Loaded = [];

    private static readonly ILookup<string?, Type> Types = typeof(NativeObject)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(NativeObject)))
        .ToLookup(type => type.GetCustomAttribute<NativeClassAttribute>()?.Name);

    /// <summary>The class itself, for its static methods.</summary>
    public static NativeObject Named(string name) => Loaded.GetValueOrDefault(name) ?? (Loaded[name] = New(name));

    public static NativeObject New(string name) =>
        Types[name].FirstOrDefault() is { } type
            ? (NativeObject)Activator.CreateInstance(type)!
            : throw new TypeLoadException($"The platform has no class \"{name}\".");
}
