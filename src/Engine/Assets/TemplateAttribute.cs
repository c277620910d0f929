namespace Zorbel.Engine;

/// <summary>Declares a static method that builds a dormant node tree as the template, or scene, of a key.</summary>
/// <remarks>
/// A component parameter receives a new component, which goes onto the root unless the method places it itself.
/// A string parameter receives the key, so that one method can serve several.
/// </remarks>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string key) : Attribute
{
    public string Key => key;
}
