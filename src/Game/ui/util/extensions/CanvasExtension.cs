public static class CanvasExtension
{
    /// <summary>Screen pixels per canvas unit; 1 without a canvas.</summary>
    public static float GetExpandScale(this Canvas? canvas) => canvas.OrNull()?.Scale ?? 1;
}
