namespace Zorbel.Platform;

/// <summary>The notch of the phone that the window stands in for.</summary>
public static class DisplayCutout
{
    /// <summary>The screen pixels to keep clear at each edge; null on a screen without a notch.</summary>
    public static Insets? SafeInsets =>
        Screen.Height - Screen.SafeArea.Top is > 0 and var notch ? new Insets(0, notch, 0, 0) : (Insets?)null;
}
