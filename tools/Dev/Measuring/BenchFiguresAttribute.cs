namespace Zorbel.Dev;

/// <summary>Marks a static method that takes the <see cref="Bench"/> and adds figures to it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchFiguresAttribute : Attribute;
