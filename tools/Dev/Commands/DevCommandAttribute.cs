namespace Zorbel.Dev;

/// <summary>Marks a static method that takes the <see cref="RunSyntax"/> and returns one of this tool's commands.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DevCommandAttribute : Attribute;
