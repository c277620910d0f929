namespace Zorbel.Dev;

/// <summary>Gives every page of a class a twin, "Name/Arabic", that reads from the right on a screen with a notch.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ArabicTwinsAttribute : Attribute;
