namespace Zorbel.Engine;

/// <summary>Marks the parameter that names the table of a <see cref="StringKeyAttribute"/> parameter beside it.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class StringTableAttribute : Attribute;
