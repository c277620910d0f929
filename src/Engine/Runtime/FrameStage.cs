namespace Zorbel.Engine;

/// <summary>The stages of one frame, in the order they run; pending starts run between any two.</summary>
public enum FrameStage
{
    Background,
    Input,
    Physics,
    Frame,
    Waits,
    Tweens,
    Animation,
    LateFrame,
    EndOfFrame,
    Destroy,
    Layout,
    Save,
}
