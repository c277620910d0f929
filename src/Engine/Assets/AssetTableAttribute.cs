namespace Zorbel.Engine;

/// <summary>Declares a static method that lists many <see cref="AssetEntry"/> values at once, without needing a world.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetTableAttribute : Attribute;
