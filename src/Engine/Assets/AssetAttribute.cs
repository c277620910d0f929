namespace Zorbel.Engine;

/// <summary>Declares a static method without parameters as the maker of an immutable asset; it may run on any thread.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AssetAttribute(string key) : Attribute
{
    public string Key => key;

    public string? Label { get; init; }
}
