/// <summary>The safe area as the device's display cutout gives it, rather than the engine.</summary>
public static class ScreenClientAndroid
{
    private const int FirstSdkWithCutouts = 28;

    public static Rect GetSafeArea() =>
        AndroidVersion.SDK_INT >= FirstSdkWithCutouts && DisplayCutout.SafeInsets is { } insets
            ? new Rect(new Vector2(insets.Left, insets.Bottom), Screen.Size - insets.Total)
            : Screen.SafeArea;
}
