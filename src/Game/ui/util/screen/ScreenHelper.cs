/// <summary>The usable part of the screen, in screen pixels and in the units of a canvas.</summary>
public static class ScreenHelper
{
    /// <summary>The density at which a density-independent unit is one pixel.</summary>
    public const int MDPI = 160;

    private const float ShortAspect = (float)Screen.Width / Screen.DesignHeight;

    public static float ScreenAspect => Screen.Size.X / Screen.Size.Y;

    public static bool IsShortScreen => ScreenAspect >= ShortAspect;

    /// <summary>
    /// How much wider than the design a root canvas is on a short screen, and so how much a picture drawn the design's
    /// width must grow to reach both sides; 1 on any taller screen.
    /// </summary>
    public static float CoverScale => MathF.Max(1, (float)Screen.DesignHeight / Screen.Height);

    /// <summary>Whether an advertising banner covers the bottom of the screen.</summary>
    public static bool HasBanner =>
        Managers.Ads.OrNull() is { IsBannerShowing: true } ads && !ads.IsRemoveAdsPurchased();

    public static float GetNotchHeight() => Screen.Height - Screen.SafeArea.Top;

    public static float GetSafeBottom() => Screen.SafeArea.Bottom + (HasBanner ? Managers.Ads.GetBannerHeight() : 0);

    public static float GetCanvasNotchHeight(Canvas? canvas) => GetNotchHeight() / canvas.GetExpandScale();

    public static float GetCanvasSafeBottom(Canvas? canvas) => GetSafeBottom() / canvas.GetExpandScale();

    public static Vector2 GetCanvasSafeAreaMin(Canvas? canvas) => new(0, GetCanvasSafeBottom(canvas));

    public static Vector2 GetCanvasSafeAreaMax(Canvas? canvas) => new(0, -GetCanvasNotchHeight(canvas));

    /// <summary>The banner's height whether or not it shows.</summary>
    public static float GetBannerInCanvasHeight(Canvas? canvas) =>
        Managers.Ads.GetBannerHeight() / canvas.GetExpandScale();

    public static float Dp2Px(float dp) => Screen.Dpi / MDPI * dp;
}
