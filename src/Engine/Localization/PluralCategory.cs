namespace Zorbel.Engine;

/// <summary>The forms a counted text may take; every plural entry has <see cref="Other"/>.</summary>
public enum PluralCategory
{
    Zero,
    One,
    Two,
    Few,
    Many,
    Other,
}
