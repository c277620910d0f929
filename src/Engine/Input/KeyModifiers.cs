namespace Zorbel.Engine;

/// <summary>The keys held together with another; Control also stands for the Command key.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}
