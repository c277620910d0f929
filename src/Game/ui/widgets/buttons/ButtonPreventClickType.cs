namespace Vumo;

/// <summary>How a button guards against being tapped again.</summary>
public enum ButtonPreventClickType
{
    /// <summary>It ignores taps for a moment after each click.</summary>
    Repeatedly,

    /// <summary>It stays disabled after a click until its screen enables it.</summary>
    OnlyOnce,
    None,
}
