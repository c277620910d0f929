namespace Zorbel.Engine;

/// <summary>A named moment on a clip's time line.</summary>
public sealed record ClipEvent(Clip Clip, float Time, string Name, string Text = "");
