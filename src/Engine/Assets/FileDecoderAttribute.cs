namespace Zorbel.Engine;

/// <summary>Declares a static method that turns an <see cref="AssetFile"/> with one of these extensions into an asset.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FileDecoderAttribute(params string[] extensions) : Attribute
{
    public IReadOnlyList<string> Extensions => extensions;
}
