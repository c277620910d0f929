namespace Zorbel.Engine;

/// <summary>Marks a static field or type whose state outlives a boot, such as a cache of immutable data.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class KeepAcrossBootsAttribute : Attribute;
