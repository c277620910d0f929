namespace Zorbel.Engine;

/// <summary>Tweens of opacity, colour and fill.</summary>
public static class GraphicTweens
{
    public static Tween TweenFade(this CanvasGroup group, float to, float duration) =>
        Tween.Value(() => group.Alpha, alpha => group.Alpha = alpha, to, duration, group);

    public static Tween TweenFade(this Graphic graphic, float to, float duration) =>
        Tween.Value(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, duration, graphic);

    /// <summary>Fades the node's canvas group, which is added when it has none.</summary>
    public static Tween TweenFade(this Node node, float to, float duration) =>
        (node.Get<CanvasGroup>() ?? node.Add<CanvasGroup>()).TweenFade(to, duration);

    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.Between(graphic, () => graphic.Color, color => graphic.Color = color, to, duration, Color.Lerp);
}
