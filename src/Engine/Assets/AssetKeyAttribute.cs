namespace Zorbel.Engine;

/// <summary>Marks a parameter that takes the key of an asset, so that the audit looks up every key passed to it.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class AssetKeyAttribute : Attribute;
