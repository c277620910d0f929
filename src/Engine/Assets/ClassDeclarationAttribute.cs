namespace Zorbel.Engine;

/// <summary>
/// A base for an attribute by which a class puts itself on one of the game's registries. The asset catalogue gathers
/// these in the pass over the assemblies that finds the templates, so a registry costs a boot no pass of its own.
/// </summary>
/// <remarks>Only the class that carries one is gathered, not its subclasses, such as a test's stand-ins.</remarks>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public abstract class ClassDeclarationAttribute : Attribute;
