namespace Zorbel.Engine;

/// <summary>The screen in logical pixels, y upwards, which stays the same at any window size.</summary>
public static class Screen
{
    public const int Width = 750;
    public const int DesignHeight = 1334;

    /// <summary>Logical pixels to the inch, as on a phone of this many pixels.</summary>
    public const float Dpi = 320;

    public static int Height => Options.ScreenHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part of the screen that neither a notch nor the system covers.</summary>
    public static Rect SafeArea =>
        new(0, Options.BottomInset, Width, Height - Options.NotchHeight - Options.BottomInset);

    private static HostOptions Options => World.Current.Options;
}
