/// <summary>
/// Names the clip an event belongs to, for AnimationEventBridge's notifications.
/// </summary>
public static class AnimationEventExtension
{
    public static string GetClipName(this ClipEvent animationEvent) => animationEvent.Clip.Name;
}
