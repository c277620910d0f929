/// <summary>Screen metrics in design units, conversions between spaces, and small motions that many screens share.</summary>
public static partial class UiUtils
{
    public static float DESIGN_WIDTH { get; set; } = Screen.Width;

    public static float DESIGN_HEIGHT { get; set; } = Screen.DesignHeight;

    public static float DesignAspect => DESIGN_WIDTH / DESIGN_HEIGHT;

    public static float ScreenAspect => ScreenHelper.ScreenAspect;

    public static bool IsLongScreen => ScreenAspect < DesignAspect;

    public static bool IsShortScreen => DesignAspect < ScreenAspect;

    /// <summary>Screen pixels per design unit.</summary>
    public static float ExpandCanvasScale => Math.Min(Screen.Width / DESIGN_WIDTH, Screen.Height / DESIGN_HEIGHT);

    public static float AspectRatioScale => DesignAspect / ScreenAspect;

    /// <summary>The room kept for an advertising banner, whatever its real height.</summary>
    public static float BannerHeight => IsLongScreen ? 128 : 158;

    public static void SetDesignSize(float width, float height) => (DESIGN_WIDTH, DESIGN_HEIGHT) = (width, height);

    public static float GetSafeTop() => Screen.SafeArea.Top / ExpandCanvasScale;

    public static float GetNotchHeight() => ScreenHelper.GetNotchHeight() / ExpandCanvasScale;

    public static float GetSafeBottom() =>
        Screen.SafeArea.Bottom / ExpandCanvasScale + (ScreenHelper.HasBanner ? BannerHeight : 0);
}
