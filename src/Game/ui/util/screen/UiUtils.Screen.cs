// PENDING: owner replaces this
public static partial class UiUtils
{
    public static float GetNotchHeight() => Screen.Height - Screen.SafeArea.Top;

    public static float GetSafeBottom() => Screen.SafeArea.Bottom;
}
