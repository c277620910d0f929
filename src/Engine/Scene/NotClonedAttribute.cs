namespace Zorbel.Engine;

/// <summary>Marks a field, or every field of a type, as running state that a cloned component starts without.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotClonedAttribute : Attribute;
