namespace Zorbel.Platform;

/// <summary>Gives a <see cref="NativeObject"/> the name by which <see cref="NativeClasses"/> finds it.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class NativeClassAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
